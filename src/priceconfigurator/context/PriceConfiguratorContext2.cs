/*
 * Wires the price configurator together: shared objects first, then the command that each signal
 * runs, then the mediator of each view. StartSignal sets off the chain, since its command
 * dispatches LoadPriceConfigFirstTimeSignal, which loads a configuration and builds the screens.
 * From then on commands and mediators meet through the shared signals and the one PriceModel.
 */
using com.kestrova.priceconfigurator.command;
using com.kestrova.priceconfigurator.service;
using com.kestrova.priceconfigurator.view.component;
using com.kestrova.priceconfigurator.view.mediator;
using com.kestrova.priceconfigurator.view.screen;

namespace com.kestrova.priceconfigurator;

/// <summary>The price configurator's bindings. It runs over the city lobby, whose context must exist first.</summary>
public sealed class PriceConfiguratorContext2(ContextRoot contextView) : SignalContext2(contextView)
{
    protected override void mapBindings()
    {
        base.mapBindings();

        // One model serves all commands: CalculateFinalPriceCommand writes the prices into it and
        // SendUserBudgetCommand reads them from there.
        Injector.Singleton<PriceModel>();
        Injector.Singleton<LoadJSONFileService>();
        Injector.Singleton<LoadQueue>();
        Injector.Singleton<GotoScreenSignal>();
        Injector.Singleton<FinalPriceChangedSignal>();
        Injector.Singleton<PriceConfigListLoadedSignal>();
        Injector.Singleton<ResetPriceConfigSignal>();
        Injector.Singleton<ErrorLoadingSignal>();
        Injector.Singleton<BeyondPriceListSignal>();
        Injector.Singleton<BudgetAnsweredSignal>();

        Commands.Bind<ClosePriceConfiguratorSignal, ClosePriceConfiguratorCommand>();
        Commands.Bind<CalculateFinalPriceSignal, CalculateFinalPriceCommand>();
        Commands.Bind<LoadPriceConfigListSignal, LoadPriceConfigListCommand>();
        Commands.Bind<SendUserPriceConfigSignal, SendUserBudgetCommand>();
        // Both load signals run the same loading command and differ in what follows: the first
        // load creates the screens, a later one resets those that exist. The order matters, as the
        // second command works with what the first has loaded.
        Commands.BindSequence<LoadPriceConfigFirstTimeSignal, LoadPriceConfigCommand, CreatePriceConfiguratorCommand>();
        Commands.BindSequence<LoadPriceConfigSignal, LoadPriceConfigCommand, ResetPriceConfigCommand>();
        Commands.Bind<StartSignal, StartupPriceConfiguratorCommand>();

        Mediators.Bind<PriceConfigMainView, PriceConfigMainMediator>();
        Mediators.Bind<ScreenPriceConfig1View, ScreenPriceConfig1Mediator>();
        Mediators.Bind<ScreenPriceConfig2View, ScreenPriceConfig2Mediator>();
        Mediators.Bind<ScreenPriceConfig3View, ScreenPriceConfig3Mediator>();
        Mediators.Bind<PriceConfigPanel, PriceConfigPanelMediator>();
    }
}
