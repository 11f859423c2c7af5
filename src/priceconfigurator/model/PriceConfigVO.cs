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
