/*
 * Resolves a navigation point to its room and passes that on, with a starting yaw and fov, through
 * openSelectedPanoramicSignal.
 */
namespace com.kestrova.controller;

/// <summary>Opens the room that a navigation point leads to.</summary>
public sealed class OpenPanoramicCommand : Command
{
    [Inject] public required INavigationPointVO navigationPointVO { get; init; }
    [Inject] public required OpenSelectedPanoramicSignal openSelectedPanoramicSignal { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }

    public override void Execute()
    {
        var room = appConfig.GetPanoramicWithId(navigationPointVO.id);
        // A door decides which way the visitor faces on arrival; other points use the room's
        // default.
        var yaw = navigationPointVO is NavigationPointPanoVO door ? door.panoDestRotY : room.defaultRotY;
        openSelectedPanoramicSignal.Dispatch(room, yaw, room.fov);
    }
}
