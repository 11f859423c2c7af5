namespace com.kestrova.model.vo.leads;

/// <summary>The flow's first screen; its type says which ways it offers.</summary>
public sealed class LeadsMainScreenVO
{
    public string? type { get; set; }
}

/// <summary>The request for prices.</summary>
public class LeadsPriceScreenVO
{
    public string? id { get; set; }
    public string? type { get; set; }

    /// <summary>The address of the terms.</summary>
    public string? url { get; set; }
}

public sealed class LeadPricesUserDataScreenVO : LeadsPriceScreenVO;
