/*
 * Opens, resets and closes the price configurator. Startup restores the sales agent and asks for
 * the configuration by signal; the sequence bound to that signal loads it and then creates the
 * screens. Loading another configuration later ends in the reset instead, which reuses the screens
 * already built.
 */
using com.kestrova.lobby.signal;
using com.kestrova.priceconfigurator.config;

namespace com.kestrova.priceconfigurator.command;

public sealed class StartupPriceConfiguratorCommand : Command
{
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required LoadPriceConfigFirstTimeSignal loadPriceConfigFirstTimeSignal { get; init; }

    public override void Execute()
    {
        // The agent is restored before the dispatch, because that signal sets off the loading and
        // the building of the screens.
        priceModel.LoadCurrentAgentFromLocalStorage();
        loadPriceConfigFirstTimeSignal.Dispatch(ServerConfig.USE_LOCAL_STORAGE, ServerConfig.GetPriceConfigURL());
    }
}

/// <summary>Builds the screens, also when no configuration could be loaded.</summary>
public sealed class CreatePriceConfiguratorCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }

    public override void Execute() => ResourceCatalog.Template(PriceResources.Screen).Instantiate(contextView);
}

/// <summary>Starts a new budget with the model's configuration.</summary>
public sealed class ResetPriceConfigCommand : Command
{
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required GotoScreenSignal gotoScreenSignal { get; init; }
    [Inject] public required ResetPriceConfigSignal resetPriceConfigSignal { get; init; }

    public override void Execute()
    {
        // With no configuration in the model, neither the budget nor the current screen is
        // touched.
        if (priceModel.priceConfig is null)
            return;
        // The model is reset before either signal, so that whoever answers them reads the new
        // budget.
        priceModel.Reset();
        gotoScreenSignal.Dispatch(1);
        resetPriceConfigSignal.Dispatch();
    }
}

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
