/*
 * Joins the view's own press signal to the injected one as soon as it is registered, so the view
 * needs no knowledge of who acts on the press.
 */
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class LeadMainFlatOnlyMediator : Mediator
{
    [Inject] public required LeadMainFlatOnly view { get; init; }
    [Inject] public required LeadMainScreenFlatPressedSignal flatPressedSignal { get; init; }

    protected override void OnRegister() => view.mainScreenFlatPressedSignal.Listen(this, flatPressedSignal.Dispatch);
}
