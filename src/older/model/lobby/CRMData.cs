namespace com.kestrova.model.crm;

/// <summary>A message from the firm, shown in the lobby with a button that opens <see cref="link"/>.</summary>
public sealed class CRMData
{
    public string? id { get; set; }
    public string? description { get; set; }
    public string? buttonText { get; set; }
    public string? link { get; set; }
    public Color color { get; set; }
}
