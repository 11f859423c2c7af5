using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

/// <summary>Closes a popup on its close button, and makes it usable again when its command has answered with a message.</summary>
public abstract class PopupMediator<TPopup> : Mediator where TPopup : Popup
{
    [Inject] public required TPopup view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required DequeuePopupSignal dequeuePopupSignal { get; init; }
    [Inject] public required ShowErrorSignal showErrorSignal { get; init; }

    protected sealed override void OnBeforeRegister()
    {
        view.closePopupSignal.Listen(this, dequeuePopupSignal.Dispatch);
        showErrorSignal.Listen(this, _ => view.StopWaiting());
    }
}
