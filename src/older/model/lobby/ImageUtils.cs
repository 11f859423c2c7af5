using com.kestrova.config;

namespace com.kestrova.lobby.utils;

public static class ImageUtils
{
    /// <summary>What follows the last "/", or the whole address when nothing does.</summary>
    public static string ImageNameFromUrl(string url) => url.EndsWith('/') ? url : url[(url.LastIndexOf('/') + 1)..];

    /// <summary>The name of the stored copy of a project's picture, which no other address of the server shares.</summary>
    public static string StoredNameOf(string url) => CopyName.Of(Configuration.UrlOf(url), Configuration.BASE_URL);

    /// <summary>The names under which earlier builds may have stored the picture.</summary>
    public static IEnumerable<string> EarlierNamesOf(string url) => CopyName.EarlierOf(Configuration.UrlOf(url), Configuration.BASE_URL);

    /// <summary>
    /// The name of the copy to show: the picture's own, or while that has not been fetched one that an earlier build left.
    /// Its own when neither is stored.
    /// </summary>
    public static string ShownNameOf(string url, Func<string, bool> isStored) =>
        StoredNameOf(url) is var own && isStored(own) ? own : EarlierNamesOf(url).FirstOrDefault(isStored) ?? own;
}
