/*
 * Connects the contact area with the lobby's model and the posting of its form. On registration it
 * fills the view and ties each button to its address. A sent form goes out through
 * lobbySendFormSignal, and the answer returns through lobbyFormReceivedSignal.
 */
using com.kestrova.controller;
using com.kestrova.lobby.view.location;
using com.kestrova.model.vo.leads;

namespace com.kestrova.view.mediator;

public sealed class LobbyLocationMediator : Mediator
{
    [Inject] public required LobbyLocationView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required LobbySendFormSignal lobbySendFormSignal { get; init; }
    [Inject] public required LobbyFormReceivedSignal lobbyFormReceivedSignal { get; init; }

    public void SendFormPressed(UserDataVO userData)
    {
        // Shown before the dispatch, so that it cannot overwrite the state of an answer that comes
        // at once.
        view.ShowSendingState();
        lobbySendFormSignal.Dispatch(userData, Configuration.CONTACT_FORM_URL);
    }

    public void LobbyFormReceived(string response)
    {
        if (response != FormPostCommand.Success)
        {
            view.ShowErrorState();
            return;
        }
        view.ShowSentState();
        view.DelayAndClosePanel(3);
    }

    protected override void OnRegister()
    {
        // Without contact data an empty object takes its place, which keeps the reads below from
        // failing on null.
        var contact = lobbyModel.contactVO ?? new();
        view.Init(lobbyModel.form);
        view.ShowDetails(contact);

        Opens(view.webLinkPressedSignal, contact.webUrlFormat);
        Opens(view.phoneCallBarcelonaPressedSignal, contact.phone2UrlFormat);
        Opens(view.phoneCallMadridPressedSignal, contact.phone1UrlFormat);
        Opens(view.emailPressedSignal, contact.emailUrlFormat);
        Opens(view.googleMapsPressedSignal, contact.googleMapsUrl);
        Opens(view.privacyButtonClickedSignal, contact.privacyUrlFormat);
        view.sendFormPressedSignal.Listen(this, SendFormPressed);
        lobbyFormReceivedSignal.Listen(this, LobbyFormReceived);
    }

    /// <summary>
    /// The address is read at registration, so contact data that is replaced later does not reach
    /// these buttons.
    /// </summary>
    void Opens(Signal pressed, string? address) => pressed.Listen(this, () => Opener.Open(address));
}
