namespace Kestrova.CoreTech.Configuration;

/// <summary>The settings of the lobby, the promotion viewer and the customizer.</summary>
public static class Configuration
{
    /// <summary>Stands in until the launcher names the content server.</summary>
    const string DefaultServerRoot = "https://content.kestrova.example/";

    static Configuration()
    {
        RestoreDefaults();
        RunState.OnReset(RestoreDefaults);
    }

    public static string ApplicationVersion { get; set; } = "1.5.0";
    public static string Client { get; set; } = "dorvantel";

    // The content server. All of these follow from UseServer.
    public static string ServerRoot { get; private set; } = "";
    public static string BaseUrl { get; set; } = "";
    public static string ClientBaseUrl { get; set; } = "";
    public static string InstallUrl { get; set; } = "";
    public static string InitUrl { get; set; } = "";
    public static string FormUrl { get; set; } = "";
    public static string LogUrl { get; set; } = "";

    public static string MainScene { get; set; } = "Main";
    public static string CustomizerScene { get; set; } = "Customizer";
    public static string EmptyScene { get; set; } = "Empty";
    public static string CustomizerEmptyScene { get; set; } = "CustomizerEmpty";

    // The open promotion's customizer, as the content server describes it. An empty base address means that it has none.
    public static string? CustomizerClient { get; set; }
    public static string? CustomizerPromotion { get; set; }
    public static string? CustomizerBaseUrl { get; set; }
    public static string? CustomizerTranslationsUrl { get; set; }

    // The customizer's folders and files, for GetFullLocalPath.
    public static string ImagesFolderName { get; set; } = "customizer_images";
    public static string ZipFolderName { get; set; } = "customizer_packed";
    public static string LocalStoredImageFolderName { get; set; } = "customizer_local_stored";
    public static string LocalStoredJsonFolderName { get; set; } = "customizer_json";
    public static string LocalStoredJsonIndexFile { get; set; } = "index.json";

    // The customizer server's endpoints, for GetFullUrl and GetNonSecureUrl.
    public static string LoginUrl { get; set; } = "budget/app_budget_login.php";
    public static string SaveConfigUrl { get; set; } = "budget/app_budget_save_config.php";
    public static string LoadConfigUrl { get; set; } = "budget/app_budget_load_config.php";
    public static string LoadConfigCode { get; set; } = "budget/app_budget_load_config_code.php";
    public static string GetAssetsUrl { get; set; } = "budget/app_get_customizer_assets.php";
    public static string DownloadPdfUrl { get; set; } = "budget/app_budget_down.php";
    public static string ShareUrl { get; set; } = "budget/app_budget_share.php";
    public static string RequestBudgetUrl { get; set; } = "budget/app_budget_request.php";

    /// <summary>Points the content server's addresses at the server with this root address.</summary>
    public static void UseServer(string root)
    {
        ServerRoot = root.EndsWith('/') ? root : root + "/";
        BaseUrl = ServerRoot + "api/";
        ClientBaseUrl = BaseUrl + "clients/";
        InstallUrl = BaseUrl + "install.php";
        InitUrl = BaseUrl + "init.php";
        FormUrl = BaseUrl + "forms/form.php";
        LogUrl = BaseUrl + "events/log.php";
    }

    public static string GetFullUrl(string relativeUrl) => Join(CustomizerBaseUrl, relativeUrl);

    public static string GetNonSecureUrl(string relativeUrl) => Join(CustomizerBaseUrl?.Replace("https", "http"), relativeUrl);

    /// <summary>A path in the customizer's folder of the current promotion. Give each name from outside on its own.</summary>
    /// <exception cref="UnsafeNameException">The promotion or a name would lead out of its folder.</exception>
    public static string GetFullLocalPath(params string?[] relativePath) =>
        DataFolder.PathOf([CustomizerPromotion, "customizer", .. relativePath]);

    /// <summary>Joins an address and a part with one "/". A part that begins with "/" is the whole result.</summary>
    public static string Join(string? address, string? part)
    {
        if (string.IsNullOrEmpty(part))
            return address ?? "";
        if (string.IsNullOrEmpty(address) || part.StartsWith('/'))
            return part;
        return address.EndsWith('/') ? address + part : $"{address}/{part}";
    }

    static void RestoreDefaults()
    {
        UseServer(DefaultServerRoot);
        CustomizerClient = "default_client";
        CustomizerPromotion = "default_promotion";
        CustomizerBaseUrl = "";
        CustomizerTranslationsUrl = "";
    }
}
