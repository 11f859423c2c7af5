/*
 * Enables the lobby again, then destroys the configurator's context view and unloads its scene, so
 * the signal goes out while that view still exists.
 */
using com.kestrova.lobby.signal;

namespace com.kestrova.priceconfigurator.command;

public sealed class ClosePriceConfiguratorCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required SetLobbyEnabledSignal setLobbyEnabledSignal { get; init; }

    public override void Execute()
    {
        setLobbyEnabledSignal.Dispatch(true);
        contextView.DestroyNow();
        Stage.Unload(PriceResources.Scene);
    }
}
