/*
 * Fills the share panel from the application model on registration, opens the address of the
 * network that is touched, and disposes of the view on removal.
 */
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application.Mediators.Lobby.Component;

public sealed class SocialNetworkMediator : Mediator
{
    [Inject] public required SocialNetworkView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required CanvasManager CanvasManager { get; init; }

    protected override void OnRegister()
    {
        View.Initialize(ApplicationModel.SocialNetworks, CanvasManager.IsPhone);
        View.SocialButtonTouched.Listen(this, network => Opener.Open(AddressOf(network)));
    }

    protected override void OnRemove() => View.Dispose();

    /// <summary>
    /// Email and sms put the address into a new message, so an sms network with the Url "x" opens
    /// "sms:?body=x". Other ids open their Url unchanged.
    /// </summary>
    static string? AddressOf(ISocialNetwork network) => network.Id switch
    {
        "email" => "mailto:?subject=" + network.Url,
        "sms" => "sms:?body=" + network.Url,
        _ => network.Url,
    };
}
