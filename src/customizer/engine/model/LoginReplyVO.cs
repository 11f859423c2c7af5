using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo;

/// <summary>The server's answer to a login: the customer it knows, or an error.</summary>
public sealed class LoginReplyVO : IReadableRecord
{
    public const string ErrorKey = "error";
    public const string UserIdKey = "user_id";
    public const string UserNameKey = "user_name";
    public const string UserEmailKey = "user_email";
    public const string PriceTypeKey = "price_type";
    public const string PriceNameKey = "price_name";
    public const string ApartmentIdKey = "apartment_id";

    /// <summary>1 when the login was refused.</summary>
    public int error { get; set; }

    public string? user_id { get; set; }
    public string? user_name { get; set; }
    public string? user_email { get; set; }

    /// <summary>The customer's price list; none for a visitor.</summary>
    public string? price_type { get; set; }

    public string? price_name { get; set; }
    public string? apartment_id { get; set; }

    public void Read(TypedNode value)
    {
        error = value.ReadInt(ErrorKey);
        user_id = value.ReadText(UserIdKey);
        user_name = value.ReadText(UserNameKey);
        user_email = value.ReadText(UserEmailKey);
        price_type = value.ReadText(PriceTypeKey);
        price_name = value.ReadText(PriceNameKey);
        apartment_id = value.ReadText(ApartmentIdKey);
    }
}
