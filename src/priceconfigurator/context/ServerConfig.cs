/*
 * Builds the service addresses by appending fixed paths to the application's base address.
 */
using com.kestrova.config;

namespace com.kestrova.priceconfigurator.config;

/// <summary>Where the price configurator finds its documents.</summary>
public static class ServerConfig
{
    public const string PRICE_CONFIG_FILE_SERVER = "priceconfigs/prices_v1.0.json";
    public const string PRICE_CONFIG_LIST = "priceConfigs.json";
    public const bool USE_LOCAL_STORAGE = true;

    /// <summary>
    /// Worked out at each read, so it follows the configured base, which must end in a slash
    /// because "service/" is joined on directly.
    /// </summary>
    public static string BASE_URL => Configuration.BASE_URL + "service/";

    public static string LOBBY_INIT_URL => BASE_URL + "init.php";

    public static string GetPriceConfigURL() => BASE_URL + PRICE_CONFIG_FILE_SERVER;

    public static string GetPriceConfigListURL() => BASE_URL + PRICE_CONFIG_LIST;

    public static string GetBudgetURL() => BASE_URL + "budget/create_budget.php";
}
