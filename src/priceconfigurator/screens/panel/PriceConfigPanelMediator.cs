/*
 * Connects the configuration panel with the price model and the loading signals. Requests for the
 * list or for a configuration go out as signals, and when the list has arrived the view gets it
 * from the model. A chosen agent goes straight into the model and is saved.
 */
using com.kestrova.priceconfigurator.config;
using com.kestrova.priceconfigurator.view.component;

namespace com.kestrova.priceconfigurator.view.mediator;

public sealed class PriceConfigPanelMediator : Mediator
{
    [Inject] public required PriceConfigPanel view { get; init; }
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required LoadPriceConfigListSignal loadPriceConfigListSignal { get; init; }
    [Inject] public required PriceConfigListLoadedSignal priceConfigListLoadedSignal { get; init; }
    [Inject] public required LoadPriceConfigSignal loadPriceConfigSignal { get; init; }
    [Inject] public required ErrorLoadingSignal errorLoadingSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.loadPriceConfigListSignal.Listen(this, loadPriceConfigListSignal.Dispatch);
        view.onLoadNewConfigSignal.Listen(this, OnLoadNewConfig);
        view.onSelectedSalesAgentSignal.Listen(this, OnSelectedSalesAgent);
        priceConfigListLoadedSignal.Listen(this, PriceConfigListLoaded);
        errorLoadingSignal.Listen(this, ErrorLoading);
    }

    void PriceConfigListLoaded() =>
        view.PriceConfigListLoaded(priceModel.priceConfigsList, priceModel.salesAgents, priceModel.currentSalesAgent);

    void OnLoadNewConfig(string? configFile)
    {
        // Hidden as soon as the load is asked for. If it fails with no configuration at hand,
        // ErrorLoading shows the panel again.
        view.Object.Active = false;
        // The file is appended to the base address as it stands, with no separator added; null
        // appends nothing.
        loadPriceConfigSignal.Dispatch(false, ServerConfig.BASE_URL + configFile);
    }

    void OnSelectedSalesAgent(SalesAgentVO agent)
    {
        // Set before the save, which takes no argument and so is not told the agent.
        priceModel.currentSalesAgent = agent.id;
        priceModel.SaveCurrentAgentToLocalStorage();
    }

    // The model's configuration is the stored one. Reading that again would drop the units that the screens still show.
    void ErrorLoading(string error)
    {
        view.ShowErrorLoading(error);
        // The panel stays up only where there is no configuration to go on with. Otherwise
        // PriceConfigMainMediator, which listens to the same signal, returns to screen 1 and shows
        // a notice.
        view.Object.Active = priceModel.priceConfig is null;
        if (view.Object.Active)
            Log.Warning("Error loading local config");
    }
}
