using com.kestrova.config;

namespace com.kestrova.lobby.utils;

public static class ImageUtils
{
    /// <summary>What follows the last "/", or the whole address when nothing does.</summary>
    public static string ImageNameFromUrl(string url) => url.EndsWith('/') ? url : url[(url.LastIndexOf('/') + 1)..];

    /// <summary>The name of the stored copy of a project's picture, which no other address shares.</summary>
    public static string StoredNameOf(string url) => CopyName.Of(Configuration.UrlOf(url));
}
