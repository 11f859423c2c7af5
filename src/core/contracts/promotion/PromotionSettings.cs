/*
 * Carries a promotion's download paths with their versions, and its legal texts, as Promotion
 * reads them from the "settings" node. Read copies each text as it stands: paths are not joined to
 * a root and versions are not parsed or compared here, so that is left to the code that uses them.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPromotionSettings"/>
public sealed class PromotionSettings : IPromotionSettings, IReadableRecord
{
    public const string BundleVersionKey = "bundleVersion";
    public const string BundleUrlKey = "bundleUrl";
    public const string ZipVersionKey = "zipVersion";
    public const string ZipUrlKey = "zipUrl";
    public const string LegalUrlKey = "legalUrl";
    /// <summary>
    /// The key in the data is spelt with an "s", unlike the property and the "flatAdvice" key
    /// below; changing it to match would leave LegalAdvice unread.
    /// </summary>
    public const string LegalAdviceKey = "legalAdvise";
    public const string FlatAdviceKey = "flatAdvice";
    public const string PrivacyPolicyKey = "privacyPolicy";

    public string? BundleVersion { get; set; }
    public string? BundleUrl { get; set; }
    public string? ZipVersion { get; set; }
    public string? ZipUrl { get; set; }
    public string? LegalUrl { get; set; }
    public string? LegalAdvice { get; set; }
    public string? FlatAdvice { get; set; }
    public string? PrivacyPolicy { get; set; }

    public void Read(TypedNode value)
    {
        BundleVersion = value.ReadText(BundleVersionKey);
        BundleUrl = value.ReadText(BundleUrlKey);
        ZipVersion = value.ReadText(ZipVersionKey);
        ZipUrl = value.ReadText(ZipUrlKey);
        LegalUrl = value.ReadText(LegalUrlKey);
        LegalAdvice = value.ReadText(LegalAdviceKey);
        FlatAdvice = value.ReadText(FlatAdviceKey);
        PrivacyPolicy = value.ReadText(PrivacyPolicyKey);
    }
}
