using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>Asks for a number, such as that of bedrooms.</summary>
public sealed class LeadSelectorVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string MinValueKey = "minValue";
    public const string MaxValueKey = "maxValue";

    public string? id { get; set; }
    public string? title { get; set; }
    public int minValue { get; set; }
    public int maxValue { get; set; }

    /// <summary>The number chosen.</summary>
    public int currentId { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        minValue = value.ReadInt(MinValueKey);
        maxValue = value.ReadInt(MaxValueKey);
    }
}
