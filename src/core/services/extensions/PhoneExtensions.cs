namespace Kestrova.CoreTech.Extension;

public static class PhoneExtensions
{
    /// <summary>The address that dials this number.</summary>
    public static string FormattedPhone(this string? phone) => "tel://" + phone?.Replace(" ", "");
}
