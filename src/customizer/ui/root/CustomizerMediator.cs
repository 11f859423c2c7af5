/*
 * Connects the customizer's signals to its root view, then has that view load the menu and the
 * options screen. Interaction, overlay and summary are each driven by a pair of signals. The
 * loading screen that comes up with the options screen goes when the first room is asked for, and
 * the destroy signal closes the whole interface.
 */
namespace com.kestrova.customizer.mediator;

public sealed class CustomizerMediator : Mediator
{
    [Inject] public required CustomizerView view { get; init; }
    [Inject] public required EnableCustomizerUISignal enableCustomizerUISignal { get; init; }
    [Inject] public required DisableCustomizerUISignal disableCustomizerUISignal { get; init; }
    [Inject] public required LoadFirstRoomSignal loadFirstRoomSignal { get; init; }
    [Inject] public required DestroyCustomizerSignal destroyCustomizerSignal { get; init; }
    [Inject] public required ShowCustomizerOverlaySignal showCustomizerOverlaySignal { get; init; }
    [Inject] public required HideCustomizerOverlaySignal hideCustomizerOverlaySignal { get; init; }
    [Inject] public required OpenSummarySignal openSummarySignal { get; init; }
    [Inject] public required CloseSummarySignal closeSummarySignal { get; init; }

    protected override void OnRegister()
    {
        enableCustomizerUISignal.Listen(this, () => view.SetEnabled(true));
        disableCustomizerUISignal.Listen(this, () => view.SetEnabled(false));
        showCustomizerOverlaySignal.Listen(this, view.ShowOverlay);
        hideCustomizerOverlaySignal.Listen(this, view.HideOverlay);
        openSummarySignal.Listen(this, view.ShowSummary);
        closeSummarySignal.Listen(this, view.HideSummary);
        loadFirstRoomSignal.Listen(this, view.HideLoader);
        destroyCustomizerSignal.Listen(this, view.CloseCustomizer);

        // The listeners above are in place before the menu and the screen are loaded, so a signal
        // raised while these start still reaches the view. The argument has no effect on the
        // overlay.
        view.HideOverlay(false);
        view.ShowMenu(CustomizerPrefabNames.MENU_VIEW);
        // Also puts up the loading screen, in the popup layer.
        view.ShowView(CustomizerPrefabNames.OPTIONS_SCREEN);
        view.ExitAppSignal.Listen(this, Runtime.Quit);
    }
}
