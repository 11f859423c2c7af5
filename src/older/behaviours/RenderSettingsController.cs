/// <summary>Gives the scene that carries it its fog, ambient light and sky.</summary>
public sealed class RenderSettingsController : Behaviour
{
    public bool fog { get; set; }
    public Color fogColor { get; set; } = RenderSettings.Haze;
    public float fogDensity { get; set; }
    public Color ambientLight { get; set; } = RenderSettings.Daylight;
    public float haloStrength { get; set; }
    public float flareStrength { get; set; }
    public Material? skybox { get; set; }

    /// <summary>Kept with the scene's settings, but not applied.</summary>
    public Texture? cubemap { get; set; }

    protected override void OnStart()
    {
        RenderSettings.Fog = fog;
        RenderSettings.FogColor = fogColor;
        RenderSettings.FogDensity = fogDensity;
        RenderSettings.AmbientLight = ambientLight;
        RenderSettings.HaloStrength = haloStrength;
        RenderSettings.FlareStrength = flareStrength;
        RenderSettings.Sky = skybox;
    }
}
