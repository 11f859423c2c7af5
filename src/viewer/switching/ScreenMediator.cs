/*
 * Narrows the show and hide signals, which carry the type of the screen concerned, to one screen:
 * OnShow and OnHide run only when that type equals the one given to the constructor.
 */
namespace com.kestrova.view.mediator;

/// <summary>The mediator of a screen that the switching shows and hides by its own <see cref="ButtonType"/>.</summary>
public abstract class ScreenMediator(ButtonType screen) : Mediator
{
    [Inject] public required OpenScreenSignal openScreenSignal { get; init; }
    [Inject] public required ShowScreenSignal showScreenSignal { get; init; }
    [Inject] public required HideScreenSignal hideScreenSignal { get; init; }

    protected override void OnBeforeRegister()
    {
        showScreenSignal.Listen(this, ShowScreenHandler);
        hideScreenSignal.Listen(this, HideScreenHandler);
    }

    protected abstract void OnShow();

    protected abstract void OnHide();

    protected void FadeTo(ButtonType next) => openScreenSignal.Dispatch(next, FadeOutTransitionType.FADE_ONLY);

    /// <summary>
    /// An override also hears of other screens being hidden; without the base call, OnHide does not
    /// run.
    /// </summary>
    protected virtual void HideScreenHandler(ButtonType hidden)
    {
        if (hidden == screen)
            OnHide();
    }

    void ShowScreenHandler(ButtonType shown)
    {
        if (shown == screen)
            OnShow();
    }
}
