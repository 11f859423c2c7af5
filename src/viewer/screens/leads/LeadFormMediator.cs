/*
 * Sends a lead form and handles the answer, which can arrive after the buyer has moved on.
 * SendFormPressed shows the sending state and hands the form to FormSender, along with
 * FlatFormReceived to take the result. There _hasLeft and IsAlive decide whether the view still
 * shows that result or FormStatus alone announces it.
 */
using com.kestrova.controller;
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;
using com.kestrova.view.screen;
using static AnalyticsEvents;

namespace com.kestrova.view.mediator;

/// <summary>Posts a lead to the booking form's address, and returns to the building once the server has taken it.</summary>
public abstract class LeadFormMediator<TView> : Mediator where TView : LeadFormScreen
{
    bool _hasLeft;

    [Inject] public required TView view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required FormSender formSender { get; init; }
    [Inject] public required OpenScreenSignal openScreenSignal { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    /// <summary>
    /// The shared listeners go here because LeadFlatUserDataMediator overrides OnRegister without
    /// calling the base.
    /// </summary>
    protected override void OnBeforeRegister()
    {
        view.sendFormPressedSignal.Listen(this, SendFormPressed);
        view.privacyButtonClickedSignal.Listen(this, () => Opener.Open(appModel.legalUrl));
        // Opening any screen counts as leaving, even while this mediator is still alive.
        openScreenSignal.Listen(this, (_, _) => _hasLeft = true);
    }

    protected void Report(string value) => sendAnalyticsEventSignal.Dispatch(new() { type = BOOK_FORM, value = value });

    void SendFormPressed(UserDataVO userData)
    {
        view.ShowSendingState();
        formSender.Send(userData, Configuration.BOOKING_FORM_URL, FlatFormReceived);
        // Counts the sending, whatever the server's answer turns out to be.
        Report(BOOK_FORM_TYPE_VALUE_SENT);
    }

    void FlatFormReceived(bool succeeded)
    {
        if (_hasLeft || !IsAlive)
        {
            FormStatus.Announce(succeeded);
        }
        else if (succeeded)
        {
            // The status line fades with the screen too soon to be read.
            view.ShowSentState();
            FormStatus.Announce(succeeded);
            openScreenSignal.Dispatch(ButtonType.ORBIT_VIEW, FadeOutTransitionType.FADE_ONLY);
        }
        else
        {
            view.ShowErrorState();
        }
    }
}
