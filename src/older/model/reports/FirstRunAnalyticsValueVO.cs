using Kestrova.CoreTech.Services;

namespace com.kestrova.model.vo;

/// <summary>What the first-run event tells of the device.</summary>
public sealed class FirstRunAnalyticsValueVO
{
    public string? deviceId { get; set; }
    public string? deviceModel { get; set; }
    public string? os { get; set; }
    public string? platform { get; set; }
    public string? graphicCard { get; set; }
    public string? systemMemory { get; set; }
    public string? gyroscope { get; set; }
    public string? wifi { get; set; }

    /// <summary>Never reported.</summary>
    public string? location { get; set; }

    public static FirstRunAnalyticsValueVO OfThisDevice(string deviceId)
    {
        var facts = DataNode.Parse(DeviceReport.FirstRun(deviceId));
        return new()
        {
            deviceId = facts["deviceId"].Text,
            deviceModel = facts["deviceModel"].Text,
            os = facts["os"].Text,
            platform = facts["platform"].Text,
            graphicCard = facts["graphicCard"].Text,
            systemMemory = facts["systemMemory"].Text,
            gyroscope = facts["gyroscope"].Text,
            wifi = facts["wifi"].Text,
        };
    }

    /// <summary>The event's value.</summary>
    public string ToJson() => new DataNode
    {
        ["deviceId"] = deviceId,
        ["deviceModel"] = deviceModel,
        ["os"] = os,
        ["platform"] = platform,
        ["graphicCard"] = graphicCard,
        ["systemMemory"] = systemMemory,
        ["gyroscope"] = gyroscope,
        ["wifi"] = wifi,
    }.ToString();
}
