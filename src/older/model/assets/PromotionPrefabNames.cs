/// <summary>The paths of the project viewer's templates, beneath a project's id.</summary>
public static class PromotionPrefabNames
{
    public const string INTRO_VIEW = "intro/IntroView";
    public const string MAIN_MENU = "MainMenu";
    public const string PANORAMIC_VIEW = "PanoramicView";
    public const string MENU_OPTION_PANORAMIC = "panoramic/MenuOptionPanoramic";
    public const string ORBIT_VIEW = "OrbitView";
    public const string LOCATION_CANVAS = "location/LocationCanvas";
    public const string LOCATION_VIEW = "location/LocationViewApp";
    public const string LEAD_ADQUISITION_VIEW = "LeadAdquisitionView";
    public const string LEAD_SCREEN_FLAT_USER_DATA = "leads/LeadScreenFlatUserData";
    public const string TOP_VIEW = "TopView";
    public const string FADE_HELPER_VIEW = "fade/FadeHelperView";
    public const string FADE_CANVAS = "fade/FadeCanvas";
    public const string APP_LOADER_VIEW = "loader/AppLoaderView";
    public const string NAVIGATION_POINT_ORBIT = "navigationPoint/NavigationPointOrbit";
    public const string NAVIGATION_POINT_ORBIT_PISO_PILOTO = "navigationPoint/NavigationPointOrbitPisoPiloto";
    public const string NAVIGATION_POINT_ORBIT_VISTA_DRON = "navigationPoint/NavigationPointOrbitVistaDron";
    public const string NAVIGATION_POINT_PANO = "navigationPoint/NavigationPointPano";
    public const string INFO_POINT = "infoPoint/InfoPoint";
    public const string INFO_POINT_BIG = "infoPoint/InfoPointBig";
    public const string INFO_POINT_FIXED = "infoPoint/InfoPointFixed";
    public const string INFO_POINT_OVERLAY = "infoPoint/OverlayInfoPointImage";
    public const string IMAGE_BKG_ZOOM_OUT_ANIMATION = "component/ImageBkgZoomOutAnimation";
    public const string NAVIGATION_POINT_FULL_SCREEN = "component/NavigationPointFullScreen";
}
