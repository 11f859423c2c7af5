/*
 * Decides what the configurator's frame shows. On registration it starts with screen 1, or with
 * the panel if the model has no configuration. After that it answers signals: to go to a screen,
 * to reset, and to recover from a failed load.
 */
using com.kestrova.priceconfigurator.command;
using com.kestrova.priceconfigurator.view.screen;

namespace com.kestrova.priceconfigurator.view.mediator;

/// <summary>Moves between the screens, and has the price calculated on the way to the last.</summary>
public sealed class PriceConfigMainMediator : Mediator
{
    const int PriceScreen = 3;

    [Inject] public required PriceConfigMainView view { get; init; }
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required GotoScreenSignal gotoScreenSignal { get; init; }
    [Inject] public required CalculateFinalPriceSignal calculateFinalPriceSignal { get; init; }
    [Inject] public required BeyondPriceListSignal beyondPriceListSignal { get; init; }
    [Inject] public required ResetPriceConfigSignal resetPriceConfigSignal { get; init; }
    [Inject] public required ErrorLoadingSignal errorLoadingSignal { get; init; }
    [Inject] public required ClosePriceConfiguratorSignal closePriceConfiguratorSignal { get; init; }

    protected override void OnRegister()
    {
        view.closePriceConfiguratorSignal.Listen(this, closePriceConfiguratorSignal.Dispatch);
        gotoScreenSignal.Listen(this, GotoScreen);
        resetPriceConfigSignal.Listen(this, ResetScreen);
        errorLoadingSignal.Listen(this, ErrorLoading);

        view.Init();
        // Goes before ResetScreen because it hides the panel, which ResetScreen opens where there
        // is no configuration. In the other order screen 1 would show with nothing to fill it.
        view.ShowScreen(1);
        ResetScreen();
    }

    void GotoScreen(int screenNum)
    {
        try
        {
            // The price comes before the change of screen. If the calculation throws, ShowScreen
            // is skipped and the user stays where the inputs can be corrected. This relies on the
            // calculation running within Dispatch, since a later exception would miss the catch.
            if (screenNum == PriceScreen)
                calculateFinalPriceSignal.Dispatch();
            view.ShowScreen(screenNum);
        }
        catch (IntervalNotFoundException beyond)
        {
            Log.Debug(beyond.Message);
            // ByArea picks the wording on screen 2: the area if true, the number of flats if
            // false.
            beyondPriceListSignal.Dispatch(beyond.ByArea);
        }
    }

    void ResetScreen()
    {
        if (priceModel.priceConfig is { } config)
            view.Populate(config.screensConfig.homeTitle, config.version);
        else
            view.ShowMissingConfig(priceModel.configError);
    }

    // The panel gives way to the configuration at hand, and its error goes with it.
    void ErrorLoading(string error)
    {
        // With no configuration there is no screen to return to, so the panel stays open with its
        // retry button.
        if (priceModel.priceConfig is null)
            return;
        // The panel's mediator hides the panel when a load starts but leaves the view's open flag
        // set, so this still brings screen 1 back.
        view.ClosePanel();
        Object.Holding(Ui.Notice(Icons.Alert, "No se han podido cargar las tarifas. Sigues con la que tenías."));
    }
}
