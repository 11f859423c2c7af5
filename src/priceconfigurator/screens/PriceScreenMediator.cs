namespace com.kestrova.priceconfigurator.view.mediator;

/// <summary>The mediator of a numbered screen, which it fills from the configuration whenever there is a new one.</summary>
public abstract class PriceScreenMediator<TView> : Mediator where TView : View
{
    [Inject] public required TView view { get; init; }
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required GotoScreenSignal gotoScreenSignal { get; init; }
    [Inject] public required ResetPriceConfigSignal resetPriceConfigSignal { get; init; }

    protected sealed override void OnRegister()
    {
        Connect();
        resetPriceConfigSignal.Listen(this, ResetScreen);
        ResetScreen();
    }

    protected abstract void Connect();

    protected abstract void Populate(PriceScreenConfigVO screens);

    protected void ResetScreen()
    {
        if (priceModel.priceConfig is { } config)
            Populate(config.screensConfig);
    }
}
