/*
 * Resets the model, returns to the first screen and then has the screens show the model afresh, in
 * that order so that they read the new budget; without a configuration it does nothing.
 */
namespace com.kestrova.priceconfigurator.command;

/// <summary>Starts a new budget with the model's configuration.</summary>
public sealed class ResetPriceConfigCommand : Command
{
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required GotoScreenSignal gotoScreenSignal { get; init; }
    [Inject] public required ResetPriceConfigSignal resetPriceConfigSignal { get; init; }

    public override void Execute()
    {
        if (priceModel.priceConfig is null)
            return;
        priceModel.Reset();
        gotoScreenSignal.Dispatch(1);
        resetPriceConfigSignal.Dispatch();
    }
}
