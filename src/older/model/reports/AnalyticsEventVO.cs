namespace com.kestrova.model.vo;

/// <summary>One usage event.</summary>
public sealed class AnalyticsEventVO
{
    /// <summary>The event's name, such as one of <see cref="AnalyticsEvents"/>.</summary>
    public string? type { get; set; }

    /// <summary>Null is not posted at all; the empty text is.</summary>
    public string? value { get; set; }
}
