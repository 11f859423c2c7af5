namespace com.kestrova.priceconfigurator.model.vo;

/// <summary>One price list, with the texts of the screens that go with it.</summary>
public sealed class PriceConfigVO
{
    public const string VersionKey = "version";
    public const string MarginKey = "margin";
    public const string SalesKey = "sales";
    public const string AreaBaseDivisorKey = "areaBaseDivisor";
    public const string FlatBaseDivisorKey = "flatBaseDivisor";
    public const string IntervalsKey = "intervals";
    public const string PricesKey = "prices";
    public const string ScreensKey = "screens";

    public string? version { get; init; }

    /// <summary>In percent of the cost price.</summary>
    public float margin { get; init; }

    /// <summary>The factor applied to the cost with margin.</summary>
    public float sales { get; init; }

    public float areaBaseDivisor { get; init; }
    public float flatBaseDivisor { get; init; }
    public required List<IntervalCoefVO> intervals { get; init; }
    public required List<PriceTypeVO> prices { get; init; }
    public required PriceScreenConfigVO screensConfig { get; init; }
}

/// <summary>One row of the table of coefficients.</summary>
public sealed record IntervalCoefVO(int maxFlats, int maxArea, float coef)
{
    public const string MaxFlatsKey = "maxFlats";
    public const string MaxAreaKey = "maxArea";
    public const string CoefKey = "coef";
}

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

/// <summary>A configuration that can be loaded.</summary>
/// <param name="file">Its path under the server's service address.</param>
public sealed record PriceConfigInfoVO(string? version, string? name, string? file)
{
    public const string VersionKey = "version";
    public const string NameKey = "name";
    public const string FileKey = "file";
}

public sealed record SalesAgentVO(string? id, string? name)
{
    public const string IdKey = "id";
    public const string NameKey = "name";
}
