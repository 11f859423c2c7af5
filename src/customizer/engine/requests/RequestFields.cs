namespace com.kestrova.customizer.service;

/// <summary>The form of a request to the customizer server.</summary>
public static class RequestFields
{
    /// <summary>The client and the promotion, which every request begins with, and then these, in order.</summary>
    public static Dictionary<string, string> Of(params (string Name, string? Value)[] fields)
    {
        (string Name, string? Value)[] all =
            [("client", Configuration.CustomizerClient), ("promo", Configuration.CustomizerPromotion), .. fields];
        return all.ToDictionary(field => field.Name, field => field.Value ?? "");
    }
}
