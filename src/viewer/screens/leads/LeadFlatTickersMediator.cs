/*
 * Passes the submit button's press on as LeadNextScreenFlatPressedSignal, which
 * LeadAdquisitionMediator answers by showing the next flat screen.
 */
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class LeadFlatTickersMediator : Mediator
{
    [Inject] public required LeadFlatTickersView view { get; init; }
    [Inject] public required LeadNextScreenFlatPressedSignal nextPressedSignal { get; init; }

    protected override void OnRegister() => view.submitButtonTouchedSignal.Listen(this, nextPressedSignal.Dispatch);
}
