/*
 * Holds the general block of a customizer configuration: price labels, the ids of client,
 * promotion, user and apartment, contact details, colours and legal texts. Read copies each from
 * its key as text and interprets none of them, so dates, ids and colours reach the callers in the
 * form the document gives them. An absent key leaves null in its property.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerGeneral"/>
public sealed class CustomizerGeneral : ICustomizerGeneral, IReadableRecord
{
    /// <summary>
    /// The key is plural while its neighbours and the property are singular; it must match the
    /// document, so don't align it with them.
    /// </summary>
    public const string PriceDateKey = "prices_date";
    public const string PriceTypeKey = "price_type";
    public const string PriceNameKey = "price_name";
    public const string DescriptionKey = "description";
    public const string ConfigurationNameKey = "configuration_name";
    public const string ClientIdKey = "client_id";
    public const string PromoIdKey = "promo_id";
    public const string UserIdKey = "user_id";
    public const string UserEmailKey = "user_email";
    public const string UserNameKey = "user_name";
    public const string ApartmentIdKey = "apartment_id";
    public const string LogoImageKey = "logo_image";
    public const string PromoEmailKey = "promo_email";
    public const string Color1Key = "color1";
    public const string Color2Key = "color2";
    public const string FooterKey = "footer";
    /// <summary>
    /// This key is in Spanish, unlike the others, and is likewise fixed by the document.
    /// </summary>
    public const string LegalAdviceKey = "aviso_legal_app";

    public string? PriceDate { get; set; }
    public string? PriceType { get; set; }
    public string? PriceName { get; set; }
    public string? Description { get; set; }
    public string? ConfigurationName { get; set; }
    public string? ClientId { get; set; }
    public string? PromoId { get; set; }
    public string? UserId { get; set; }
    public string? UserEmail { get; set; }
    public string? UserName { get; set; }
    public string? ApartmentId { get; set; }
    public string? LogoImage { get; set; }
    public string? PromoEmail { get; set; }
    /// <summary>
    /// Both colours stay text; Json.ReadColor is not used here, so whoever needs a Color has to
    /// parse them.
    /// </summary>
    public string? Color1 { get; set; }
    public string? Color2 { get; set; }
    public string? Footer { get; set; }
    public string? LegalAdvice { get; set; }

    /// <summary>
    /// Replaces all the values, so nothing from an earlier read remains. The order of the lines has
    /// no effect on a successful read, but a value of the wrong kind stops it there and leaves the
    /// later properties as they were.
    /// </summary>
    public void Read(TypedNode value)
    {
        PriceDate = value.ReadText(PriceDateKey);
        PriceType = value.ReadText(PriceTypeKey);
        PriceName = value.ReadText(PriceNameKey);
        Description = value.ReadText(DescriptionKey);
        ConfigurationName = value.ReadText(ConfigurationNameKey);
        ClientId = value.ReadText(ClientIdKey);
        PromoId = value.ReadText(PromoIdKey);
        UserId = value.ReadText(UserIdKey);
        UserEmail = value.ReadText(UserEmailKey);
        UserName = value.ReadText(UserNameKey);
        ApartmentId = value.ReadText(ApartmentIdKey);
        LogoImage = value.ReadText(LogoImageKey);
        PromoEmail = value.ReadText(PromoEmailKey);
        Color1 = value.ReadText(Color1Key);
        Color2 = value.ReadText(Color2Key);
        Footer = value.ReadText(FooterKey);
        LegalAdvice = value.ReadText(LegalAdviceKey);
    }
}
