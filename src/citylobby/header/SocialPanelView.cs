/*
 * Opens the firm's pages from the four buttons and asks for the panel to be closed after each.
 */
namespace com.kestrova.lobby.view;

/// <summary>A button for each of the firm's social networks.</summary>
public sealed class SocialPanelView : View
{
    [Inject] public LobbyModel lobbyModel { get; set; } = null!;

    public required Button twitterBtn { get; init; }
    public required Button fbButton { get; init; }
    public required Button pinterestButton { get; init; }
    public required Button googlePlusButton { get; init; }

    public Signal closeSocialPanelSignal { get; } = new();

    /// <summary>
    /// Reads the addresses once, so the model must be injected and its contact loaded by then.
    /// Without a contact all four buttons are off.
    /// </summary>
    public void Init()
    {
        var contact = lobbyModel.contactVO;
        Connect(twitterBtn, contact?.twitterUrl);
        Connect(fbButton, contact?.facebookUrl);
        Connect(pinterestButton, contact?.pinterestUrl);
        Connect(googlePlusButton, contact?.googlePlusUrl);
    }

    /// <summary>
    /// A missing or empty address turns the button off, so its handler has an address to open.
    /// </summary>
    void Connect(Button button, string? address)
    {
        button.Interactable = !string.IsNullOrEmpty(address);
        button.Clicked += () =>
        {
            Opener.Open(address);
            closeSocialPanelSignal.Dispatch();
        };
    }
}
