using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>The flow's first screen; its type says which ways it offers.</summary>
public sealed class LeadsMainScreenVO : IReadableRecord
{
    public const string TypeKey = "type";

    public string? type { get; set; }

    public void Read(TypedNode value) => type = value.ReadText(TypeKey);
}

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

public sealed class LeadPricesUserDataScreenVO : LeadsPriceScreenVO;
