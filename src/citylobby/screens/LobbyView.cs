/*
 * Switches between the promotions and the contact area and runs the two covers that hide the
 * change. Init has to run first; it leaves both areas hidden and both covers off.
 * ShowCityPromotions then opens a city, and the other methods are building blocks that the
 * mediators put together, usually as cover, swap, uncover. Covers are animated by FadeTo, which
 * activates them, so a cover that is no longer needed has to be switched off afterwards.
 */
namespace com.kestrova.lobby.view;

/// <summary>A city's screen: its promotions or the contact area, under the header.</summary>
public sealed class LobbyView : View
{
    /// <summary>
    /// In seconds. Covering is quicker than uncovering, since the swap waits for it.
    /// </summary>
    const float CoverSeconds = 0.3f, UncoverSeconds = 0.5f;

    /// <summary>The promotions area.</summary>
    public required CanvasGroup mainViewCanvasGrounp { get; init; }
    public required SceneObject contactViewContainer { get; init; }
    public required SceneObject containerBarcelona { get; init; }
    public required SceneObject containerMadrid { get; init; }
    public required SceneObject containerACoruna { get; init; }
    public required SceneObject containerValladolid { get; init; }

    /// <summary>Covers the two areas and leaves the header free.</summary>
    public required CanvasGroup fadeCanvas { get; init; }
    public required CanvasGroup fadeCanvasFullScreen { get; init; }

    /// <summary>Which area <see cref="EnableView"/> shows.</summary>
    public bool isPromotionViewEnabled { get; set; }

    /// <summary>A contact view made apart from the template, which <see cref="OpenLobbyHome"/> destroys.</summary>
    public SceneObject? _contactView { get; set; }

    public void Init()
    {
        HidePromotions();
        HideContact();
        // Leaves the full cover at opacity 1 although it is switched off below, so the first city
        // emerges from a complete cover.
        ShowFadeCanvas(fadeCanvasFullScreen, animated: false);
        HideFadeCanvas(fadeCanvas, animated: false);
        // Has to follow the fades, because FadeTo activates the cover even when its target is 0.
        SetFadeCanvasEnabled(fadeCanvasFullScreen, false);
        SetFadeCanvasEnabled(fadeCanvas, false);
    }

    /// <summary>
    /// Always opens on the promotions, even if the contact area was showing when the user left the
    /// last city.
    /// </summary>
    public void ShowCityPromotions(string city)
    {
        HideContact();
        ShowPromotions();
        // The cover is switched off only when its fade completes. If a new fade replaces this one,
        // the callback is dropped, so a cover that is coming back is not switched off halfway.
        HideFadeCanvas(fadeCanvasFullScreen, animated: true, () => SetFadeCanvasEnabled(fadeCanvasFullScreen, false));
        // At most one list is active; a name that matches none of the four hides them all.
        containerBarcelona.Active = city == Cities.Barcelona;
        containerMadrid.Active = city == Cities.Madrid;
        containerACoruna.Active = city == Cities.ACoruna;
        containerValladolid.Active = city == Cities.Valladolid;
    }

    public void ShowPromotions()
    {
        mainViewCanvasGrounp.Object.Active = true;
        mainViewCanvasGrounp.Show(true);
    }

    public void HidePromotions() => mainViewCanvasGrounp.Object.Active = false;

    public void ShowContact() => contactViewContainer.Active = true;

    public void HideContact() => contactViewContainer.Active = false;

    /// <summary>What is being covered is on its way out, so it takes no more touches.</summary>
    public void ShowFadeCanvas(CanvasGroup canvasGroup, bool animated, Action? callback = null)
    {
        canvasGroup.BlocksTouches = true;
        // Without animation the time is 0, and FadeTo then does not call the callback, so a caller
        // that needs one has to animate.
        canvasGroup.FadeTo(1, animated ? CoverSeconds : 0, callback);
    }

    public void HideFadeCanvas(CanvasGroup canvasGroup, bool animated, Action? callback = null)
    {
        // Touches pass through from the start of the fade, so the area beneath can be used before
        // the cover is gone.
        canvasGroup.BlocksTouches = false;
        canvasGroup.FadeTo(0, animated ? UncoverSeconds : 0, callback);
    }

    /// <summary>
    /// Sets all three together, without touching the opacity or a fade under way.
    /// </summary>
    public void SetFadeCanvasEnabled(CanvasGroup canvasGroup, bool enabled) =>
        canvasGroup.Object.Active = canvasGroup.Interactable = canvasGroup.BlocksTouches = enabled;

    /// <summary>
    /// Shows one area and hides the other at once, with no cover.
    /// </summary>
    public void EnableView()
    {
        contactViewContainer.Active = !isPromotionViewEnabled;
        if (isPromotionViewEnabled)
            ShowPromotions();
        else
            HidePromotions();
    }

    /// <summary>
    /// Switches the direct children and leaves the screen's own object as it is.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        foreach (var child in Object.Children)
            child.Active = enabled;
    }

    /// <summary>
    /// Destroys only the separately made contact view, if there is one; the template's contact area
    /// keeps its state.
    /// </summary>
    public void OpenLobbyHome()
    {
        _contactView?.Destroy();
        mainViewCanvasGrounp.Show(true);
    }

    public void SetLobbyGOEnabled(bool enabled)
    {
        // The parent's children include this screen, so it is switched along with its siblings.
        // The event system is left out, and without a parent nothing happens.
        foreach (var sibling in Object.Parent?.Children.Where(child => child.Name != EventSystem.ObjectName) ?? [])
            sibling.Active = enabled;
    }
}
