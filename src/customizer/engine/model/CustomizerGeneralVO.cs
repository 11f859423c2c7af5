namespace com.kestrova.customizer.model.vo;

/// <summary>Whose configuration this is, and under which price list.</summary>
public sealed record CustomizerGeneralVO
{
    /// <summary>The price type of a visitor who has not logged in.</summary>
    public const string GeneralPrices = "0";

    public const string PricesDateKey = "prices_date";
    public const string ClientIdKey = "client_id";
    public const string PromoIdKey = "promo_id";
    public const string DescriptionKey = "description";
    public const string UserIdKey = "user_id";
    public const string UserEmailKey = "user_email";
    public const string UserNameKey = "user_name";
    public const string LogoImageKey = "logo_image";
    public const string ApartmentIdKey = "apartment_id";
    public const string PricesTypeKey = "price_type";
    public const string PriceNameKey = "price_name";
    public const string ConfigurationNameKey = "configuration_name";
    public const string PromoEmailKey = "promo_email";
    public const string Color1Key = "color1";
    public const string Color2Key = "color2";
    public const string FooterKey = "footer";
    public const string LegalAdviceKey = "aviso_legal_app";

    /// <summary>Written, and not read, when the customer sees the customizer in English.</summary>
    public const string LanguageKey = "language";

    public CustomizerType CustomizerType { get; set; }
    public string PricesDate { get; set; } = "";
    public string PricesType { get; set; } = "";
    public string PriceName { get; set; } = "";
    public string Description { get; set; } = "";
    public string ConfigurationName { get; set; } = "";
    public string ClientId { get; set; } = "";
    public string PromoId { get; set; } = "";
    public string UserId { get; set; } = "";
    public string UserEmail { get; set; } = "";
    public string UserName { get; set; } = "";
    public string ApartmentId { get; set; } = "";
    public string LogoImage { get; set; } = "";
    public string PromoEmail { get; set; } = "";
    public string Color1 { get; set; } = "";
    public string Color2 { get; set; } = "";
    public string Footer { get; set; } = "";
    public string LegalAdvice { get; set; } = "";

    public bool IsLoggedIn => PricesType != GeneralPrices;
}
