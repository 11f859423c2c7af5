using System.Net;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.Extension;

namespace com.kestrova.lobby.model.vo;

/// <summary>How to reach the firm or one project. The numbered phones and addresses are the firm's.</summary>
public sealed class ContactVO : IReadableRecord
{
    public const string Phone1Key = "phone1";
    public const string Phone2Key = "phone2";
    public const string EmailKey = "email";
    public const string EmailHeaderKey = "emailHeader";
    public const string WebKey = "web";
    public const string Address1Key = "address1";
    public const string Address2Key = "address2";
    public const string GoogleMapsUrlKey = "googleMapsUrl";
    public const string TwitterUrlKey = "twitterUrl";
    public const string FacebookUrlKey = "facebookUrl";
    public const string PinterestUrlKey = "pinterestUrl";
    public const string GooglePlusUrlKey = "googlePlusUrl";

    // Keys of a project's contact only.
    public const string PromotionNameKey = "promotion_name";
    public const string PhoneKey = "phone";
    public const string AddressKey = "address";

    public string? promotion_name { get; set; }
    public string? phone { get; set; }
    public string? phone1 { get; set; }
    public string? phone2 { get; set; }
    public string? email { get; set; }
    public string? emailHeader { get; set; }
    public string? web { get; set; }
    public string? address { get; set; }
    public string? address1 { get; set; }
    public string? address2 { get; set; }
    public string? googleMapsUrl { get; set; }
    public string? twitterUrl { get; set; }
    public string? facebookUrl { get; set; }
    public string? pinterestUrl { get; set; }
    public string? googlePlusUrl { get; set; }

    public string phoneUrlFormat => phone.FormattedPhone();

    public string phone1UrlFormat => phone1.FormattedPhone();

    public string phone2UrlFormat => phone2.FormattedPhone();

    /// <summary>Configurations give <see cref="web"/> without a scheme.</summary>
    public string webUrlFormat => "http://" + web;

    /// <summary>The legal notice for requests of information, on the firm's web site.</summary>
    public string privacyUrlFormat =>
        webUrlFormat.TrimEnd('/') + "/sitefiles/docs/Informacion%20Legal%20Solicitud%20de%20Informacion.pdf";

    /// <summary>Mail programs show a "+" as it is, so spaces are written "%20".</summary>
    public string emailUrlFormat => $"mailto:{email}?subject={WebUtility.UrlEncode(emailHeader)?.Replace("+", "%20")}";

    /// <summary>Reads the firm's contact, as the lobby configuration gives it.</summary>
    public void Read(TypedNode value)
    {
        phone1 = value.ReadText(Phone1Key);
        phone2 = value.ReadText(Phone2Key);
        email = value.ReadText(EmailKey);
        emailHeader = value.ReadText(EmailHeaderKey);
        web = value.ReadText(WebKey);
        address1 = value.ReadText(Address1Key);
        address2 = value.ReadText(Address2Key);
        googleMapsUrl = value.ReadText(GoogleMapsUrlKey);
        twitterUrl = value.ReadText(TwitterUrlKey);
        facebookUrl = value.ReadText(FacebookUrlKey);
        pinterestUrl = value.ReadText(PinterestUrlKey);
        googlePlusUrl = value.ReadText(GooglePlusUrlKey);
    }
}
