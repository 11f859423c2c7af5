using Kestrova.CoreTech.Services;

namespace com.kestrova.model.vo;

/// <summary>The city lobby's first-run report.</summary>
public sealed class FirstRunAnalyticsValueVO : FirstRunReport
{
    /// <summary>Never reported.</summary>
    public string? location { get; set; }
}
