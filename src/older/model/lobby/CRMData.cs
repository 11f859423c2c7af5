using com.kestrova.utils;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.crm;

/// <summary>A message from the firm, shown in the lobby with a button that opens <see cref="link"/>.</summary>
public sealed class CRMData : IReadableRecord
{
    public const string DescriptionKey = "description";
    public const string ButtonTextKey = "buttonText";
    public const string LinkKey = "link";

    /// <summary>An answer without it holds no message.</summary>
    public const string ColorKey = "color";

    public string? id { get; set; }
    public string? description { get; set; }
    public string? buttonText { get; set; }
    public string? link { get; set; }
    public Color color { get; set; }

    public void Read(TypedNode value)
    {
        description = value.ReadText(DescriptionKey);
        buttonText = value.ReadText(ButtonTextKey);
        link = value.ReadText(LinkKey);
        color = ColorUtils.StringToColor(value.ReadText(ColorKey));
    }
}
