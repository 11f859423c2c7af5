using com.kestrova.controller.camera;
using com.kestrova.view;
using com.kestrova.view.components;
using com.kestrova.view.panoramic;
using com.kestrova.view.screen;
using static PromotionPrefabNames;

namespace com.kestrova;

/// <summary>The project viewer's scene, and the standard templates, which serve any project that has none of its own.</summary>
public static class ViewerTemplates
{
    public static void Register()
    {
        // The event system hangs beneath the root so that it, too, outlives the loading of the building's scene.
        Stage.Register(Configuration.APP_SCENE_NAME, () =>
            [new SceneObject("AppRoot").With(new AppRoot()).Holding(EventSystem.Create())]);

        // A path constant and its builder are tied together only here, so a new template needs a
        // line of its own.
        Standard(INTRO_VIEW, IntroTemplates.Screen);
        Standard(IMAGE_BKG_ZOOM_OUT_ANIMATION, IntroTemplates.ZoomingPicture);
        Standard(MAIN_MENU, MainMenuTemplate.Build);
        Standard(ORBIT_VIEW, OrbitTemplate.Build);
        Standard(PANORAMIC_VIEW, PanoramicTemplate.Build);
        Standard(MENU_OPTION_PANORAMIC, OptionTemplate.Build);
        Standard(LOCATION_CANVAS, LocationTemplates.Container);
        Standard(LOCATION_VIEW, LocationTemplates.Screen);
        Standard(FADE_CANVAS, FadeCanvas.Build);
        Standard(FADE_HELPER_VIEW, () => new SceneObject("FadeHelperView").With(new FadeHelperView()));
        Standard(TOP_VIEW, TopTemplate.Build);
        LeadTemplates.Register();

        // The lambdas stand where a builder takes arguments. They fix the caption and icon of a
        // point, and a null caption goes with the look-around icon.
        Standard(NAVIGATION_POINT_ORBIT, () => PointTemplates.Navigation("Plano 3D", Icons.Cube));
        Standard(NAVIGATION_POINT_ORBIT_PISO_PILOTO, PointTemplates.ShowFlat);
        Standard(NAVIGATION_POINT_ORBIT_VISTA_DRON, () => PointTemplates.Navigation("Vistas", Icons.Compass));
        Standard(NAVIGATION_POINT_PANO, () => PointTemplates.Navigation(null, Icons.LookAround));
        Standard(NAVIGATION_POINT_FULL_SCREEN, PointTemplates.FullScreenPicture);
        Standard(INFO_POINT, () => PointTemplates.Info(large: false));
        Standard(INFO_POINT_BIG, () => PointTemplates.Info(large: true));
        Standard(INFO_POINT_FIXED, PointTemplates.FixedInfo);
        Standard(INFO_POINT_OVERLAY, PointTemplates.PictureOverlay);

        ResourceCatalog.Register(InfoPointView.PlainOverlayPath, PointTemplates.PlainOverlay);
        ResourceCatalog.Register(MenuAxonometricView.OptionPath, OptionTemplate.Build);
        ResourceCatalog.Register(GalleryTemplate.Path, GalleryTemplate.Build);
        PointTemplates.RegisterIcons();
    }

    /// <summary>Registers a template under every project's id.</summary>
    internal static void Standard(string path, Func<SceneObject> build) => ResourceCatalog.Register("*/" + path, build);
}
