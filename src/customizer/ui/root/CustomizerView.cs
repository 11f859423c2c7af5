/*
 * Loads the parts of the customizer's interface into their layers and destroys them again: the
 * menu, the current screen and the summary, and the loading screen among the popups. It uses two
 * canvas groups: the overlay's, to hold off touches, and its own, for the opacity and interaction
 * of the whole interface. CloseCustomizer ends by destroying the view's own object.
 */
namespace com.kestrova.customizer.view;

/// <summary>The screen from which the customizer's whole interface hangs, in three layers.</summary>
public sealed class CustomizerView : View
{
    const float ReferenceWidth = 1365;

    /// <summary>
    /// These references can outlast their objects, as when the loader's mediator destroys its own
    /// screen, hence the OrNull before each use.
    /// </summary>
    SceneObject? _currentView;
    SceneObject? _menuView;
    SceneObject? customizerLoaderView;
    SceneObject? customizerSummaryView;

    public required SceneObject viewsLayer { get; init; }
    public required SceneObject menuLayer { get; init; }
    public required SceneObject popupLayer { get; init; }

    /// <summary>Stops every touch while the room's picture is being changed.</summary>
    public required CanvasGroup overlay { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public Signal ExitAppSignal { get; } = new();

    public void ShowMenu(string path) => _menuView = AssetLoader.LoadPrefab(path, parent: menuLayer);

    public void ShowView(string path)
    {
        Object.Active = true;
        _currentView = AssetLoader.LoadPrefab(path, parent: viewsLayer);
        ShowLoader();
    }

    /// <summary>
    /// Keeps a loader that is still up, so that a second call does not stack another on it.
    /// </summary>
    public void ShowLoader() => customizerLoaderView = customizerLoaderView.OrNull()
        ?? AssetLoader.LoadPrefab(CustomizerPrefabNames.CUSTOMIZER_LOADER_VIEW, "CustomizerLoaderView", popupLayer);

    public void HideLoader() => customizerLoaderView.OrNull()?.Destroy();

    public void ShowSummary() =>
        customizerSummaryView = AssetLoader.LoadPrefab(CustomizerPrefabNames.SUMMARY_SCREEN, "CustomizerSummaryView", viewsLayer);

    public void HideSummary() => customizerSummaryView.OrNull()?.Destroy();

    /// <summary>At once, whatever the flag.</summary>
    public void ShowOverlay(bool flag) => overlay.Show(true);

    /// <inheritdoc cref="ShowOverlay"/>
    public void HideOverlay(bool flag) => overlay.Show(false);

    /// <summary>
    /// Disabling stops interaction but leaves the interface visible; enabling also restores full
    /// opacity, which Hide may have taken away.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        canvasGroup.Interactable = enabled;
        if (enabled)
            Show();
    }

    public void Show() => canvasGroup.Opacity = 1;

    public void Hide() => canvasGroup.Opacity = 0;

    public void CloseCustomizer()
    {
        _menuView.OrNull()?.Destroy();
        _currentView.OrNull()?.Destroy();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        var canvasScaler = Object.Require<CanvasScaler>();
        var aspectRatio = (float)Display.Width / Display.Height;
        // Y becomes the height that the reference width has in the display's own shape: 1920 by
        // 1080 gives a ratio of about 1.78, and so 1365 / 1.78, about 768. X stays as it was.
        canvasScaler.ReferenceResolution = canvasScaler.ReferenceResolution with { Y = ReferenceWidth / aspectRatio };
    }
}
