/*
 * Wires screen 2 to the model and to the other screens: a toggle's change becomes units in the
 * price model, and the buttons ask for screen 1 or 3.
 */
using com.kestrova.priceconfigurator.view.screen;

namespace com.kestrova.priceconfigurator.view.mediator;

public sealed class ScreenPriceConfig2Mediator : PriceScreenMediator<ScreenPriceConfig2View>
{
    [Inject] public required BeyondPriceListSignal beyondPriceListSignal { get; init; }

    public void OnEnabled() => ResetScreen();

    protected override void Connect()
    {
        view.Init();
        view.onSelectionChangedSignal.Listen(this, priceModel.UpdatePriceTypeUnits);
        view.prevButtonPressedSignal.Listen(this, () => gotoScreenSignal.Dispatch(1));
        view.nextButtonPressedSignal.Listen(this, () => gotoScreenSignal.Dispatch(3));
        // Dispatched when the price calculation finds no interval. The move to screen 3 is then
        // dropped, so the message appears here.
        beyondPriceListSignal.Listen(this, view.ShowBeyondPriceList);
    }

    protected override void Populate(PriceScreenConfigVO screens) => view.Populate(screens.screen2);
}
