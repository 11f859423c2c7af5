/*
 * Shows the overlay whenever a fade-out reports its end, and leaves hiding it to other code.
 */
using com.kestrova.signal;

public sealed class FadeHelperMediator : Mediator
{
    [Inject] public required FadeHelperView view { get; init; }
    [Inject] public required FadeOutHelperViewSignal fadeOutHelperSignal { get; init; }

    protected override void OnRegister() => fadeOutHelperSignal.Listen(this, view.Show);
}
