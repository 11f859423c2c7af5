using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo;

/// <summary>How many units of an option the customer wants, and may want.</summary>
public sealed class QuantityTypeFeatureVO : IReadableRecord
{
    public const string IsQuantityKey = "is_quantity";
    public const string QuantityTypeKey = "quantity_type";
    public const string TitleKey = "quantity_title";
    public const string MinRangeKey = "quantity_range_min";
    public const string MaxRangeKey = "quantity_range_max";
    public const string CurrentKey = "quantity_current";

    /// <summary>Whether the price is by the unit at all.</summary>
    public bool IsQuantity { get; set; }

    /// <summary>The name of the unit.</summary>
    public string? QuantityType { get; set; }

    public string? Title { get; set; }
    public int MinRange { get; set; }
    public int MaxRange { get; set; }
    public int Current { get; set; }

    /// <summary>Reads the keys that an option holds for its quantity.</summary>
    public void Read(TypedNode value)
    {
        IsQuantity = value.ReadInt(IsQuantityKey) == 1;
        QuantityType = value.ReadText(QuantityTypeKey);
        Title = value.ReadText(TitleKey);
        MinRange = value.ReadInt(MinRangeKey);
        MaxRange = value.ReadInt(MaxRangeKey);
        Current = value.ReadInt(CurrentKey);
    }
}
