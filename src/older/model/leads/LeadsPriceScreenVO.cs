using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>The request for prices.</summary>
public class LeadsPriceScreenVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TypeKey = "type";
    public const string TermsUrlKey = "termsUrl";

    public string? id { get; set; }
    public string? type { get; set; }

    /// <summary>The address of the terms.</summary>
    public string? url { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        type = value.ReadText(TypeKey);
        url = value.ReadText(TermsUrlKey);
    }
}
