namespace com.kestrova.priceconfigurator.model.vo;

/// <summary>One item that can be sold, and how many of it have been chosen.</summary>
public sealed class PriceTypeVO
{
    public const string TypeKey = "type";
    public const string PriceKey = "price";
    public const string IncludesCoefKey = "includesCoef";
    public const string RequiredKey = "required";
    public const string ShowInSummaryKey = "showInSummary";
    public const string SummaryKey = "summary";
    public const string IsExtraKey = "isExtra";

    int _units;

    public string? type { get; init; }

    /// <summary>Euros for each unit.</summary>
    public int price { get; init; }

    /// <summary>Whether the cost grows with the size of the development.</summary>
    public bool includesCoef { get; init; }

    public bool required { get; init; }
    public bool showInSummary { get; init; }
    public string? summary { get; init; }

    /// <summary>Whether the summary lists it under the extras.</summary>
    public bool isExtra { get; init; }

    /// <summary>Never below 1 for a required item.</summary>
    public int units
    {
        get => required ? Math.Max(1, _units) : _units;
        set => _units = value;
    }
}
