/*
 * Joins the view's prices signal to the injected one on registration, so the view needs no
 * knowledge of who acts on the press.
 */
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class LeadMainPricesOnlyMediator : Mediator
{
    [Inject] public required LeadMainPricesOnly view { get; init; }
    [Inject] public required LeadMainScreenPricesPressedSignal pricesPressedSignal { get; init; }

    protected override void OnRegister() => view.mainScreenPricesPressedSignal.Listen(this, pricesPressedSignal.Dispatch);
}
