/*
 * Wires the bar's fold buttons through the view on registration and clears them on removal.
 */
namespace Kestrova.Application.Mediators.Lobby;

public sealed class LobbyBottomBarMediator : Mediator
{
    [Inject] public required LobbyBottomBarView View { get; init; }

    protected override void OnRegister() => View.Initialize();

    protected override void OnRemove() => View.Dispose();
}
