/*
 * Links each of the view's two press signals to its injected counterpart on registration, so that
 * the view stays unaware of what follows a press.
 */
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class LeadMainFlatPricesCombinedMediator : Mediator
{
    [Inject] public required LeadMainFlatPricesCombined view { get; init; }
    [Inject] public required LeadMainScreenFlatPressedSignal flatPressedSignal { get; init; }
    [Inject] public required LeadMainScreenPricesPressedSignal pricesPressedSignal { get; init; }

    protected override void OnRegister()
    {
        // The two links are independent: withdrawing the flat offer leaves the prices one working.
        view.mainScreenFlatPressedSignal.Listen(this, flatPressedSignal.Dispatch);
        view.mainScreenPricesPressedSignal.Listen(this, pricesPressedSignal.Dispatch);
    }
}
