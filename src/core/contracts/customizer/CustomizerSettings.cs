/*
 * Carries the customizer's connection settings for a sale tile, which reads them as a nested
 * record. Read fills the four texts, and IsEnabled judges them afresh at each call, so it follows
 * later changes to the properties.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerSettings"/>
public sealed class CustomizerSettings : ICustomizerSettings, IReadableRecord
{
    public const string ClientKey = "client";
    public const string PromotionKey = "promotion";
    public const string BaseUrlKey = "base_url";
    public const string TranslationUrlKey = "translation_url";

    public string? Client { get; set; }
    public string? Promotion { get; set; }
    public string? BaseUrl { get; set; }
    public string? TranslationUrl { get; set; }

    /// <summary>
    /// A missing translation URL does not disable the customizer: client, promotion and base URL
    /// suffice, while one of these three being null or empty gives false.
    /// </summary>
    public bool IsEnabled => !string.IsNullOrEmpty(Client) && !string.IsNullOrEmpty(Promotion) && !string.IsNullOrEmpty(BaseUrl);

    public void Read(TypedNode value)
    {
        Client = value.ReadText(ClientKey);
        Promotion = value.ReadText(PromotionKey);
        BaseUrl = value.ReadText(BaseUrlKey);
        TranslationUrl = value.ReadText(TranslationUrlKey);
    }
}
