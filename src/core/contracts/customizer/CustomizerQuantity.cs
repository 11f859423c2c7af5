/*
 * Reads how many units of an option may be chosen, from the option's own JSON object.
 * CustomizerFeature creates it only when the "is_quantity" key is there.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerQuantity"/>
public sealed class CustomizerQuantity : ICustomizerQuantity, IReadableRecord
{
    public const string IsQuantityKey = "is_quantity";
    public const string QuantityTypeKey = "quantity_type";
    public const string TitleKey = "quantity_title";
    public const string MinRangeKey = "quantity_range_min";
    public const string MaxRangeKey = "quantity_range_max";
    public const string CurrentKey = "quantity_current";

    public bool IsQuantity { get; set; }
    public string? QuantityType { get; set; }
    public string? Title { get; set; }
    public int MinRange { get; set; }
    public int MaxRange { get; set; }
    public int Current { get; set; }

    public void Read(TypedNode value)
    {
        // The flag is read as a number, and just 1 counts as true: 0 or 2 gives false.
        IsQuantity = value.ReadInt(IsQuantityKey) == 1;
        QuantityType = value.ReadText(QuantityTypeKey);
        Title = value.ReadText(TitleKey);
        // Bounds and current value are stored as given, without clamping; an absent one is 0.
        MinRange = value.ReadInt(MinRangeKey);
        MaxRange = value.ReadInt(MaxRangeKey);
        Current = value.ReadInt(CurrentKey);
    }
}
