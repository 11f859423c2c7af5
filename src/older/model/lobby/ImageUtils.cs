namespace com.kestrova.lobby.utils;

public static class ImageUtils
{
    /// <summary>What follows the last "/", or the whole address when nothing does.</summary>
    public static string ImageNameFromUrl(string url) => url.EndsWith('/') ? url : url[(url.LastIndexOf('/') + 1)..];
}
