/*
 * Carries out a switch of screens in one pass. Execute runs Open, which turns a show-flat request
 * into a selected navigation point, swaps the screens if they differ, consumes the selection found
 * in appModel and finally reports it. That selection must be in appModel before the command runs,
 * except for the show flat, where SelectShowFlat puts it there.
 */
using com.kestrova.model.vo.panoramic;
using com.kestrova.view.screen;
using static com.kestrova.config.ButtonType;
using static AnalyticsEvents;

namespace com.kestrova.controller;

/// <summary>The covered middle of a switch: hides one screen, shows the other, opens the selected room and reports it.</summary>
public sealed class OpenScreenCommand : Command
{
    const string GalleryName = "GalleryViewContainer";

    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required ButtonType screenToOpen { get; set; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }
    [Inject] public required ShowScreenSignal showScreenSignal { get; init; }
    [Inject] public required HideScreenSignal hideScreenSignal { get; init; }
    [Inject] public required OpenPanoramicSignal openPanoramicSignal { get; init; }
    [Inject] public required OpenSelectedPanoramicSignal openSelectedPanoramicSignal { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    // Whatever a screen makes of being opened, the fade-in must follow.
    public override void Execute() => Log.Guard(Open);

    void Open()
    {
        Log.Debug($"[{this}]Hide: {appModel.currentScreen}Show: {screenToOpen}");
        // Taken before SelectShowFlat rewrites screenToOpen, so a show flat asked for from
        // PANO_VIEW_BUTTON still hides and shows that screen.
        var changesScreen = screenToOpen != appModel.currentScreen;
        if (screenToOpen == PISO_PILOTO && !SelectShowFlat())
            return;
        if (changesScreen)
            ChangeScreen();

        // A point takes precedence, and a room selected alongside it stays in the model. Whichever
        // is used is cleared before its signal goes out, so that the next switch does not open it
        // again.
        var point = appModel.selectedNavigationPointVO;
        var room = point is null ? appModel.selectedPanoramicVO : null;
        if (point is not null)
        {
            appModel.selectedNavigationPointVO = null;
            if (PointTypes.OpensRoom(point))
                openPanoramicSignal.Dispatch(point);
        }
        else if (room is not null)
        {
            appModel.selectedPanoramicVO = null;
            openSelectedPanoramicSignal.Dispatch(room, room.defaultRotY, room.fov);
        }

        // Asking for the current screen again with nothing selected reports nothing.
        var trackEventRequired = changesScreen || point is not null || room is not null;
        if (trackEventRequired && EventOf(point, room) is { } report)
            sendAnalyticsEventSignal.Dispatch(report);
    }

    /// <summary>
    /// Selects the first orbit point, which Open reads next. On false the switch ends there, with
    /// the current screen left as it is.
    /// </summary>
    bool SelectShowFlat()
    {
        screenToOpen = PANO_VIEW_BUTTON;
        if (appConfig.navPointsOrbit is [var first, ..])
            return appModel.SelectRoom(first, appConfig);
        Log.Warning("The project has no navigation point to lead to its show flat.");
        return false;
    }

    /// <summary>
    /// currentScreen changes last, because the hide signal needs the old value. The gallery is
    /// instantiated before its show signal and destroyed before its hide signal.
    /// </summary>
    void ChangeScreen()
    {
        if (appModel.currentScreen == GALERIA)
            contextView.Children.FirstOrDefault(child => child.Name == GalleryName)?.DestroyNow();
        hideScreenSignal.Dispatch(appModel.currentScreen);
        if (screenToOpen == GALERIA)
            ResourceCatalog.Template(GalleryTemplate.Path).Instantiate(contextView).Name = GalleryName;
        showScreenSignal.Dispatch(screenToOpen);
        appModel.currentScreen = screenToOpen;
    }

    /// <summary>
    /// Null, and so no event, for PANO_VIEW_BUTTON with neither point nor room, AXONOMETRIC without
    /// a point, and screens not listed.
    /// </summary>
    AnalyticsEventVO? EventOf(INavigationPointVO? point, PanoramicVO? room) => screenToOpen switch
    {
        INTRO_VIEW => new() { type = INTRO_SCREEN },
        ORBIT_VIEW => new() { type = ORBIT_SCREEN },
        PANO_VIEW_BUTTON when point is not null => new() { type = PANORAMIC_SCREEN_FROM_NAVIGATION, value = point.title },
        PANO_VIEW_BUTTON when room is not null => new() { type = PANORAMIC_SCREEN_FROM_MENU, value = room.title },
        AXONOMETRIC when point is not null => new() { type = AXONOMETRIC_SCREEN_FROM_NAVIGATION, value = point.title },
        LOCATION_VIEW => new() { type = LOCATION_SCREEN, value = LOCATION_SCREEN_TYPE_VALUE_OPENED },
        LEAD_ADQUISITION_VIEW => new() { type = BOOK_FORM, value = BOOK_FORM_TYPE_VALUE_OPENED },
        GALERIA => new() { type = GALLERY },
        _ => null,
    };
}
