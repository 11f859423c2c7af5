using Newer = Kestrova.CoreTech.Configuration.Configuration;

namespace com.kestrova.config;

/// <summary>The settings of the city lobby, the project viewer and the price configurator.</summary>
public static class Configuration
{
    public const string APP_VERSION = "2.5.0";

    /// <summary>The name under which the content server knows this client's lobby.</summary>
    public const string BUILDER = "monte_lago_lobby";

    public const string CUSTOMIZER_CLIENT_NAME = "montelago";

    // Folders within the data folder; those of a project lie beneath its id.
    public const string LOBBY_FOLDER_NAME = "lobby";
    public const string LOBBY_IMAGES_FOLDER_NAME = "lobby/images";
    public const string PROJECT_ASSET_BUNDLE_FOLDER_NAME = "bundle";
    public const string PROJECT_AXO_BUNDLE_FOLDER_NAME = "axonometric";
    public const string PROJECT_IMAGES_FOLDER_NAME = "images";
    public const string PROJECT_ZIP_FOLDER_NAME = "packed";

    public const string APP_SCENE_NAME = "kestrovaApp";
    public const string CUSTOMIZER_SCENE_NAME = "Customizer";
    public const string ASSET_BUNDLE_SCENE_NAME = "BUILDING_3D";
    public const string EMPTY_SCENE_NAME = "EmptyScene";

    /// <summary>The root of the content server that the launcher named, ending in "/".</summary>
    public static string BASE_URL => Newer.ServerRoot;

    public static string BOOKING_FORM_URL => BuilderUrl("booking_form.php");
    public static string CONTACT_FORM_URL => BuilderUrl("contact_form.php");
    public static string ANALYTICS_URL => BuilderUrl("track_event.php");
    public static string CRM_UPDATE_URL => BuilderUrl("crm_update.php");
    public static string LOBBY_CONFIG_URL => BASE_URL + "service/builder/init.php";

    /// <summary>The address of a path that a configuration gives relative to <see cref="BASE_URL"/>.</summary>
    public static string UrlOf(string? path) => Newer.Join(BASE_URL, path);

    static string BuilderUrl(string script) => $"{BASE_URL}service/builder/{BUILDER}/php/{script}";
}
