/*
 * Hands the legal notice from the model to the budget popup and forwards the popup's request to
 * requestBudgetSignal.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class RequestBudgetPopupMediator : PopupMediator<RequestBudgetPopup>
{
    [Inject] public required RequestBudgetSignal requestBudgetSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init(customizerModel.General.LegalAdvice);
        view.requestBudgetSignal.Listen(this, requestBudgetSignal.Dispatch);
    }
}
