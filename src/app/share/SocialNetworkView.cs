/*
 * Builds a button for each network that suits the device and gathers their touches into one
 * signal, hiding the panel after a touch. Initialize wires the panel, Show and Hide just switch
 * its object, and Dispose clears the listeners and destroys the buttons.
 */
namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>The share panel, of which the lobby's top bar and the side menu have one each.</summary>
public sealed class SocialNetworkView : PropertiesView<SocialNetworkProperties>
{
    readonly List<SocialNetworkButtonView> buttons = [];

    public Signal<ISocialNetwork> SocialButtonTouched { get; } = new();

    public void Initialize(IEnumerable<ISocialNetwork> socialNetworks, bool isPhone)
    {
        var factory = new SocialNetworkButtonFactory(Prefab.SocialNetworkButtonLibrary);
        foreach (var network in socialNetworks.Where(network => IsOffered(network, isPhone)))
        {
            // A network for which the factory makes no view is passed over, and the rest still get
            // their buttons.
            if (factory.Create(network, Prefab.ContainerButtons) is not { } button)
                continue;
            button.SocialButtonTouched.Listen(OnTouched);
            buttons.Add(button);
        }
        Prefab.CloseButton.Clicked += Hide;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void Dispose()
    {
        buttons.ForEach(button => button.Dispose());
        buttons.Clear();
        Prefab.ContainerButtons.DestroyChildren();
        Prefab.CloseButton.ClearListeners();
    }

    /// <summary>
    /// Without an accelerometer no network is offered. With one, a phone gets them all, and another
    /// device all but "whatsapp" and "sms".
    /// </summary>
    static bool IsOffered(ISocialNetwork network, bool isPhone) =>
        Device.Facts.HasAccelerometer && (isPhone || network.Id is not ("whatsapp" or "sms"));

    void OnTouched(ISocialNetwork network)
    {
        SocialButtonTouched.Dispatch(network);
        Hide();
    }
}
