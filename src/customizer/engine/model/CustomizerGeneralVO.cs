namespace com.kestrova.customizer.model.vo;

/// <summary>Whose configuration this is, and under which price list.</summary>
public sealed record CustomizerGeneralVO
{
    /// <summary>The price type of a visitor who has not logged in.</summary>
    public const string GeneralPrices = "0";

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
