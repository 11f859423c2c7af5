namespace com.kestrova.model.vo;

/// <summary>The types of navigation point, and where a point leads.</summary>
public static class PointTypes
{
    public const string Room = INavigationPointVO.RoomType;
    public const string ShowFlat = "piso_piloto";
    public const string DroneView = "vista_piso";
    public const string Axonometric = "axo";
    public const string FullScreenPicture = "fullscreen";

    public static bool OpensRoom(INavigationPointVO point) => point.type is Room or ShowFlat or DroneView;

    /// <summary>Why the point leads to no room; null when it leads to one.</summary>
    public static string? ProblemWith(this IAppConfig appConfig, INavigationPointVO point)
    {
        if (!OpensRoom(point))
            return $"The navigation point \"{point.id}\" is of the type \"{point.type}\", which opens no room.";
        try
        {
            appConfig.GetCategory(point);
            appConfig.GetPanoramicWithId(point.id);
            return null;
        }
        catch (KeyNotFoundException missing)
        {
            return missing.Message;
        }
    }

    /// <summary>Selects the point and its category for the next switch. A point that leads to no room is only logged.</summary>
    public static bool SelectRoom(this IAppModel appModel, INavigationPointVO point, IAppConfig appConfig)
    {
        if (appConfig.ProblemWith(point) is { } problem)
        {
            Log.Warning(problem);
            return false;
        }

        appModel.currentCategory = appConfig.GetCategory(point);
        appModel.selectedNavigationPointVO = point;
        return true;
    }
}
