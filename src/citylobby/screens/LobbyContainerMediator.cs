/*
 * Owns the lobby's two screens, the choice of cities and the city's screen, and decides which is
 * active. Both are built on registering, destroyed on a signal or on removal, and built again when
 * the lobby is enabled. Choosing a city activates its screen under a full cover, which
 * LobbyMediator then has fade away; going back covers that screen first and swaps afterwards. The
 * loader is created here too, but beside the screens.
 */
using com.kestrova.view.screen;
using com.kestrova.model.assets;
using Kestrova.Framework;
using Kestrova.Framework.Models;

namespace com.kestrova.lobby.view;

/// <summary>Switches between the two screens, and builds them afresh whenever the user comes back to the lobby.</summary>
public sealed class LobbyContainerMediator : Mediator
{
    /// <summary>
    /// Each screen's object and view are set together and cleared together; null means that the
    /// screen does not exist, and calls to it are skipped.
    /// </summary>
    SceneObject? _lobbyViewGO;
    SceneObject? _lobbyCitiesGO;
    LobbyView? _lobbyView;
    LobbyCitiesView? _lobbyCitiesView;
    SceneObject? _eventSystem;

    /// <summary>The loader that <see cref="ShowAppPreloader"/> laid over the lobby.</summary>
    AppPreloaderView? _appLoaderView;

    [Inject] public required LobbyContainerView view { get; init; }
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required PrefabsModel PrefabsModel { get; init; }
    [Inject] public required ICustomizerModel customizerModel { get; init; }
    [Inject] public required SetLobbyEnabledSignal setLobbyEnabledSignal { get; init; }
    [Inject] public required CitySelectedSignal citySelectedSignal { get; init; }
    [Inject] public required BackToCitiesSignal backToCitiesSignal { get; init; }
    [Inject] public required DestroyLobbySignal destroyLobbySignal { get; init; }
    [Inject] public required ShowAppPreloaderSignal ShowAppPreloaderSignal { get; init; }
    [Inject] public required BackFromCustomizer backFromCustomizer { get; init; }
    [Inject] public required SendLobbyAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    /// <summary>
    /// Does nothing while the screen exists, so it can be called on every return to the lobby.
    /// </summary>
    public void CreateLobbyView()
    {
        if (_lobbyViewGO is null)
            (_lobbyViewGO, _lobbyView) = Create<LobbyView>(LobbyResources.Lobby);
    }

    public void CreateCitiesLobby()
    {
        if (_lobbyCitiesGO is null)
            (_lobbyCitiesGO, _lobbyCitiesView) = Create<LobbyCitiesView>(LobbyResources.CityChoice);
    }

    /// <summary>
    /// Clearing the fields is what lets the two create methods build the screens again.
    /// </summary>
    public void DestroyLobbyView()
    {
        _lobbyViewGO?.Destroy();
        _lobbyCitiesGO?.Destroy();
        (_lobbyViewGO, _lobbyView, _lobbyCitiesGO, _lobbyCitiesView) = (null, null, null, null);
    }

    public void CitySelected(string city)
    {
        _lobbyView?.Object.Active = true;
        _lobbyCitiesView?.Object.Active = false;
        // Only puts the cover on. The city's own mediator hears the same signal afterwards and
        // replaces this fade with one towards 0, starting from the opacity that the cover has by
        // then.
        _lobbyView?.ShowFadeCanvas(_lobbyView.fadeCanvasFullScreen, animated: true);
    }

    public void BackToCities()
    {
        // The choice of cities comes in straight under the city's screen, which fades away over it.
        Crossfade.Begin();
        // ShowCities runs once the cover is complete. While a crossfade is showing, FadeTo skips
        // the animation and calls it at once. Without a city screen it is not called.
        _lobbyView?.ShowFadeCanvas(_lobbyView.fadeCanvasFullScreen, animated: true, ShowCities);
    }

    public void ShowCities()
    {
        _lobbyView?.Object.Active = false;
        _lobbyCitiesView?.Object.Active = true;
        // The cover is put on without animation so that the fade after it has something to
        // uncover.
        _lobbyCitiesView?.ShowFadeCanvas(animated: false);
        _lobbyCitiesView?.HideFadeCanvas(animated: true);
    }

    /// <summary>
    /// Only true has an effect; taking the screens down is the work of DestroyLobbyView. Coming
    /// back forgets the selected project and the customizer's promotion, then builds whichever
    /// screens are missing.
    /// </summary>
    public void SetLobbyEnabled(bool enabled)
    {
        if (!enabled)
            return;
        lobbyModel.selectedProject = null;
        customizerModel.SetPromotionId(null);
        CreateLobbyView();
        CreateCitiesLobby();
        StartRoutine(ResumeInput());
    }

    // The customizer's last picture was held for the lobby to fade in under it.
    void BackFromCustomizer()
    {
        // The screens have to exist before the held picture is released, or it would fade away
        // over an empty lobby.
        SetLobbyEnabled(true);
        Crossfade.Release();
    }

    /// <summary>
    /// The loader goes under the context's view, not under this container, and DestroyLobbyView
    /// does not touch it, so it can stay up while the screens are replaced.
    /// </summary>
    public void ShowAppPreloader() =>
        _appLoaderView = PrefabsModel.GetPromotionPrefab(LobbyResources.Loader, PromotionPrefabNames.APP_LOADER_VIEW, contextView)
            .Get<AppPreloaderView>();

    protected override void OnRegister()
    {
        // Before the screens exist, so that a screen is active by the time its own mediators hear of a city.
        destroyLobbySignal.Listen(this, DestroyLobbyView);
        setLobbyEnabledSignal.Listen(this, SetLobbyEnabled);
        citySelectedSignal.Listen(this, CitySelected);
        backToCitiesSignal.Listen(this, BackToCities);
        ShowAppPreloaderSignal.Listen(this, ShowAppPreloader);
        backFromCustomizer.Listen(this, BackFromCustomizer);

        CreateLobbyView();
        CreateCitiesLobby();
        // Looked up once and kept, for ResumeInput to activate later.
        _eventSystem = contextView.Find(EventSystem.ObjectName);
    }

    protected override void OnRemove() => DestroyLobbyView();

    (SceneObject, T) Create<T>(string template) where T : View
    {
        // The container is the parent, and it stays in place when its screens are destroyed.
        var screen = ResourceCatalog.Template(template).Instantiate(view.Object);
        return (screen, screen.Require<T>());
    }

    /// <summary>
    /// Waits for the end of the frame in which the screens were built before it reports the return
    /// and activates the event system, so touches do not reach a lobby that is still being set up.
    /// </summary>
    IEnumerator ResumeInput()
    {
        yield return Wait.EndOfFrame;
        sendAnalyticsEventSignal.Dispatch(new() { type = "BACK_TO_LOBBY" });
        _eventSystem?.Active = true;
    }
}
