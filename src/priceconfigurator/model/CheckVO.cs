namespace com.kestrova.priceconfigurator.model.vo.screen;

/// <summary>An item that is taken once or not at all.</summary>
/// <param name="enabled">Whether it starts ticked.</param>
public sealed record CheckVO(string? title, string? priceType, bool enabled)
{
    public const string TitleKey = "title";
    public const string PriceTypeKey = "priceType";
    public const string EnabledKey = "enabled";
}
