/*
 * Joins the aerial picture to the rest of the viewer. Registering sets up the view and leaves it
 * hidden until the screen is shown, and from then on each touched point arrives through the view's
 * signal. A point either opens a picture over the screen or chooses a room and fades to the
 * panorama.
 */
using com.kestrova.lobby.model;
using com.kestrova.model.assets;
using com.kestrova.view.aerial;
using com.kestrova.view.components;

namespace com.kestrova.view.mediator.aerial;

// No context binds the aerial screen's three mediators. A build that wants the aerial screen binds them, gives it a
// template and fills its data.

public sealed class AerialMediator() : ScreenMediator(ButtonType.AERIAL_VIEW)
{
    [Inject] public required AerialView View { get; init; }
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required IAppModel AppModel { get; init; }
    [Inject] public required LobbyModel LobbyModel { get; init; }
    [Inject] public required PrefabsModel prefabsModel { get; init; }
    [Inject] public required IAppConfig AppConfig { get; init; }

    protected override void OnRegister()
    {
        // Init comes before the mediator's own listening and is undone by Dispose in OnRemove, so
        // the two must stay paired.
        View.Init();
        View.Hide();
        View.NavigationPointTouched.Listen(this, NavigationPointTouched);
    }

    protected override void OnRemove() => View.Dispose();

    protected override void OnShow()
    {
        LobbyModel.LastScreen = ButtonType.AERIAL_VIEW;
        View.Show();
    }

    protected override void OnHide() => View.Hide();

    void NavigationPointTouched(INavigationPointVO point)
    {
        // A picture point leaves the aerial screen where it is. For other points SelectRoom
        // decides: when it returns false, no fade starts and the touch has no effect.
        if (point.type == PointTypes.FullScreenPicture)
        {
            var overlay = prefabsModel.GetPromotionPrefab(
                "navigationPoint/FullScreenNavigationPoint", PromotionPrefabNames.NAVIGATION_POINT_FULL_SCREEN, contextView);
            overlay.Require<FullScreenImageView>().Init(point.fullScreenImage);
        }
        else if (AppModel.SelectRoom(point, AppConfig))
        {
            FadeTo(ButtonType.PANO_VIEW_BUTTON);
        }
    }
}
