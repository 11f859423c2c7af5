namespace com.kestrova.model.vo.location;

/// <summary>The names of the map services.</summary>
public static class LocationConstants
{
    public const string GOOGLE_MAPS = "googleMaps";
    public const string GOOGLE_MAPS_KEY = "googleMaps";
    public const string MAP_QUEST = "mapQuest";

    /// <summary>The access key for <see cref="MAP_QUEST"/>. None is built in.</summary>
    public static string MAP_QUEST_KEY { get; set; } = "";
}
