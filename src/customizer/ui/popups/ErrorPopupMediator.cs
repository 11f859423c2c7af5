using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

/// <summary>Has nothing to do: a message brings its own actions.</summary>
public sealed class ErrorPopupMediator : Mediator
{
    [Inject] public required ErrorPopup view { get; init; }
    [Inject] public required DequeuePopupSignal dequeuePopupSignal { get; init; }
}
