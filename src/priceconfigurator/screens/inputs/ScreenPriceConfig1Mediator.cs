/*
 * Connects the inputs screen to the price model: picked units go straight to the matching items,
 * while area and flats are stored only when the next button is pressed.
 */
using com.kestrova.priceconfigurator.view.screen;

namespace com.kestrova.priceconfigurator.view.mediator;

public sealed class ScreenPriceConfig1Mediator : PriceScreenMediator<ScreenPriceConfig1View>
{
    protected override void Connect()
    {
        // Belongs here and not in Populate, which runs again on each reset and would add the
        // handlers twice.
        view.Init();
        view.onSelectionChangedSignal.Listen(this, priceModel.UpdatePriceTypeUnits);
        view.nextButtonPressedSignal.Listen(this, NextButtonPressed);
    }

    protected override void Populate(PriceScreenConfigVO screens) => view.Populate(screens.screen1);

    void NextButtonPressed(int area, int flats)
    {
        (priceModel.area, priceModel.flats) = (area, flats);
        gotoScreenSignal.Dispatch(2);
    }
}
