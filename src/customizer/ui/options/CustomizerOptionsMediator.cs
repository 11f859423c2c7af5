/*
 * Passes a press on the summary button on to the application's openSummarySignal, and shows or
 * hides the whole options screen when the main menu's mediator asks.
 */
namespace com.kestrova.customizer.mediator;

public sealed class CustomizerOptionsMediator : Mediator
{
    [Inject] public required CustomizerOptionsView view { get; init; }
    [Inject] public required OpenSummarySignal openSummarySignal { get; init; }
    [Inject] public required HideOptionsMenuSignal hideOptionsMenuSignal { get; init; }
    [Inject] public required ShowOptionsMenuSignal showOptionsMenuSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.openSummarySignal.Listen(this, OpenSummary);
        hideOptionsMenuSignal.Listen(this, HideOptionsMenu);
        showOptionsMenuSignal.Listen(this, ShowOptionsMenu);
    }

    void OpenSummary() => openSummarySignal.Dispatch();

    void HideOptionsMenu() => Object.Active = false;

    /// <summary>
    /// Activating the object also runs the view's OnViewEnable, which enables the summary button
    /// again.
    /// </summary>
    void ShowOptionsMenu() => Object.Active = true;
}
