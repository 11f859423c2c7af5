/*
 * Carries the release settings that InitData reads from the "app_config" node, each property being
 * overwritten from its own key by Read.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IAppConfigData"/>
public sealed class AppConfigData : IAppConfigData, IReadableRecord
{
    public const string AppVersionKey = "app_version";
    public const string ExpirationDateKey = "expiration_date";
    public const string ExpirationMessageKey = "expiration_message";
    public const string StoreUrlKey = "store_url";
    public const string DismissAllowedKey = "dismiss_allowed";

    public string? AppVersion { get; set; }
    public DateTime ExpirationDate { get; set; }
    public string? ExpirationMessage { get; set; }
    public string? StoreUrl { get; set; }
    public bool DismissAllowed { get; set; }

    public void Read(TypedNode value)
    {
        AppVersion = value.ReadText(AppVersionKey);
        // The property cannot hold null, so an absent node becomes DateTime.MinValue, a date that
        // lies before any present one. Code that compares dates therefore sees an expired build,
        // not one without a limit.
        ExpirationDate = value[ExpirationDateKey]?.AsDateTime() ?? DateTime.MinValue;
        ExpirationMessage = value.ReadText(ExpirationMessageKey);
        StoreUrl = value.ReadText(StoreUrlKey);
        DismissAllowed = value.ReadBool(DismissAllowedKey);
    }
}
