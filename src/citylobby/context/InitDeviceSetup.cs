namespace com.kestrova.lobby;

/// <summary>The graphics quality levels.</summary>
public sealed class InitDeviceSetup
{
    public const string LOW = "LOW";
    public const string MEDIUM = "MEDIUM";
    public const string HIGH = "HIGH";

    /// <summary>Chooses no level: the renderer's own default suits the device.</summary>
    public void SetupQualitySettings() { }

    public void SetQualityLevel(string name)
    {
        RenderSettings.Antialiasing = name switch
        {
            LOW => 0,
            MEDIUM => 2,
            HIGH => 8,
            _ => RenderSettings.Antialiasing,
        };
        Log.Debug("Final Quality settings: " + name);
    }
}
