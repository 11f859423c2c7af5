/*
 * Turns the lobby's signals into changes on the city's screen. Going to the contact area or back
 * to the promotions happens under the area cover: it fades in, the areas are swapped, and it fades
 * out again. Opening a project hides the promotions at once, and choosing a city goes straight to
 * the view.
 */
namespace com.kestrova.lobby.view;

public sealed class LobbyMediator : Mediator
{
    [Inject] public required LobbyView view { get; init; }
    [Inject] public required OpenProjectSignal openProjectSignal { get; init; }
    [Inject] public required OpenLobbyHomeSignal openLobbyHomeSignal { get; init; }
    [Inject] public required ContactTouchedSignal openLobbyContactSignal { get; init; }
    [Inject] public required CloseSocialPanelSignal closeSocialPanelSignal { get; init; }
    [Inject] public required CitySelectedSignal citySelectedSignal { get; init; }

    protected override void OnRegister()
    {
        // Puts the areas and covers in their starting state before any signal can change them.
        view.Init();
        openLobbyContactSignal.Listen(this, () => CoverAndThen(EnableContactViewAndFadeIn));
        openLobbyHomeSignal.Listen(this, () => CoverAndThen(EnablePromotionsViewAndFadeIn));
        openProjectSignal.Listen(this, _ => view.HidePromotions());
        citySelectedSignal.Listen(this, view.ShowCityPromotions);
    }

    /// <summary>
    /// The swap runs when the cover is complete, or at once during a crossfade. The social panel is
    /// told to close without waiting for the fade.
    /// </summary>
    void CoverAndThen(Action swap)
    {
        view.ShowFadeCanvas(view.fadeCanvas, animated: true, swap);
        closeSocialPanelSignal.Dispatch();
    }

    /// <summary>
    /// The cover is lifted last, so neither the change of areas nor a moment with both of them
    /// active is seen.
    /// </summary>
    void EnableContactViewAndFadeIn()
    {
        view.ShowContact();
        view.HidePromotions();
        view.HideFadeCanvas(view.fadeCanvas, animated: true);
    }

    void EnablePromotionsViewAndFadeIn()
    {
        view.HideContact();
        view.ShowPromotions();
        view.HideFadeCanvas(view.fadeCanvas, animated: true);
    }
}
