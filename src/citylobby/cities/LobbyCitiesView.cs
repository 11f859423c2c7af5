/*
 * Runs the city choice and the passage to the chosen city. Init wires the four buttons and leaves
 * the screen uncovered. A touch begins a crossfade and fades the cover in, and once the screen is
 * covered the city's id goes out through CitySelected. The cover takes touches from the start of
 * that fade, which keeps a second city from being chosen while the first is on its way.
 */
namespace com.kestrova.lobby.view;

/// <summary>The first screen: a card for each city.</summary>
public sealed class LobbyCitiesView : View
{
    const float CoverSeconds = 0.5f, UncoverSeconds = 0.3f, TintSeconds = 0.5f;

    public required CanvasGroup fadeCanvas { get; init; }
    public required Button barcelonaButton { get; init; }
    public required Button madridButton { get; init; }
    public required Button ACorunaButton { get; init; }
    public required Button ValladolidButton { get; init; }
    public required Image edificioMadrid { get; init; }
    public required Image edificioBarcelona { get; init; }

    public Color selectedBkgColor { get; init; } = Palette.Accent;

    /// <summary>White leaves the pictures as they are.</summary>
    public Color unselectedBkgColor { get; init; } = Color.White;

    /// <summary>
    /// Carries one of the ids in Cities, not the name shown on the card.
    /// </summary>
    public Signal<string> CitySelected { get; } = new();

    /// <summary>
    /// Meant to be called once: a second call would add the handlers again, and one touch would
    /// then leave twice.
    /// </summary>
    public void Init()
    {
        TintBuilding(edificioMadrid, unselectedBkgColor, animated: false);
        TintBuilding(edificioBarcelona, unselectedBkgColor, animated: false);
        barcelonaButton.Clicked += BarcelonaTouched;
        madridButton.Clicked += MadridTouched;
        ACorunaButton.Clicked += ACorunaTouched;
        ValladolidButton.Clicked += ValladolidTouched;
        // The cover is shown and hidden within this call: the callback is told false, which
        // HideFadeCanvas takes as not animated, so it goes inactive at once.
        ShowFadeCanvas(animated: false, HideFadeCanvas);
    }

    /// <param name="callback">Is told false once the screen is covered.</param>
    public void ShowFadeCanvas(bool animated, Action<bool>? callback = null)
    {
        fadeCanvas.Object.Active = true;
        if (!animated)
        {
            fadeCanvas.FadeTo(1, 0);
            callback?.Invoke(false);
        }
        else if (callback is not null)
        {
            // The callback waits the 0.5 seconds of the fade, so that what it opens does not start
            // before the screen is covered.
            fadeCanvas.FadeTo(1, CoverSeconds, () => callback(false));
        }
        SetTouchEnabled(true);
    }

    public void HideFadeCanvas(bool animated)
    {
        // An animated cover has to stay active for its 0.3 seconds or the fade would not be seen,
        // so it is switched off when the fade ends.
        fadeCanvas.FadeTo(0, animated ? UncoverSeconds : 0, DisableFadeCanvas);
        if (!animated)
            DisableFadeCanvas();
    }

    public void DisableFadeCanvas()
    {
        fadeCanvas.Object.Active = false;
        SetTouchEnabled(false);
    }

    /// <summary>Whether the cover takes the touches, and so keeps them from the cards.</summary>
    public void SetTouchEnabled(bool enabled) => fadeCanvas.Interactable = fadeCanvas.BlocksTouches = enabled;

    public void TintBuilding(Image image, Color color, bool animated, Action? callback = null)
    {
        // Read before the tween starts, because each step overwrites the image's colour. At
        // progress 0.5 the image is halfway between this colour and the new one.
        var from = image.Color;
        if (animated)
            Tween.Value(Object, 0, 1, TintSeconds, progress => image.Color = Color.Lerp(from, color, progress)).OnComplete(callback);
        else
            image.Color = color;
    }

    public void BarcelonaTouched() => Leave(OpenBarcelona);

    public void MadridTouched() => Leave(OpenMadrid);

    public void ACorunaTouched() => Leave(OpenACoruna);

    public void ValladolidTouched() => Leave(OpenValladolid);

    /// <summary>
    /// Run by Leave once the screen is covered. Calling it directly selects the city without
    /// crossfade or cover, and the same holds for the other three.
    /// </summary>
    public void OpenBarcelona() => CitySelected.Dispatch(Cities.Barcelona);

    public void OpenMadrid() => CitySelected.Dispatch(Cities.Madrid);

    public void OpenACoruna() => CitySelected.Dispatch(Cities.ACoruna);

    public void OpenValladolid() => CitySelected.Dispatch(Cities.Valladolid);

    // The city's screen comes in straight under this one, which fades away over it.
    void Leave(Action open)
    {
        Crossfade.Begin();
        ShowFadeCanvas(animated: true, _ => open());
    }
}
