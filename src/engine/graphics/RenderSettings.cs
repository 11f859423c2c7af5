namespace Kestrova.Engine;

/// <summary>The light, air and sky that every camera sees. They start as a clear afternoon.</summary>
public static class RenderSettings
{
    /// <summary>The colour of the default sky at the horizon, which also suits fog and backgrounds.</summary>
    public static readonly Color Haze = new(0.89f, 0.93f, 0.96f, 1);

    /// <summary>The default <see cref="AmbientLight"/>.</summary>
    public static readonly Color Daylight = new(0.80f, 0.83f, 0.88f, 1);

    static RenderSettings()
    {
        Reset();
        RunState.OnReset(Reset);
    }

    /// <summary>What cameras that clear to the sky show; without it they show their background colour.</summary>
    public static Material? Sky { get; set => Redraw.Set(ref field, value); }

    /// <summary>The light from the sky. What faces down gets less of it, and warmer, as if thrown back by the ground.</summary>
    public static Color AmbientLight { get; set => Redraw.Set(ref field, value); }

    public static Color SunLight { get; set => Redraw.Set(ref field, value); }

    /// <summary>The way that sunlight travels.</summary>
    public static Vector3 SunDirection { get; set => Redraw.Set(ref field, value); }

    /// <summary>Whether far surfaces fade into <see cref="FogColor"/>. Off by default; rooms and the sky never fade.</summary>
    public static bool Fog { get; set => Redraw.Set(ref field, value); }

    public static Color FogColor { get; set => Redraw.Set(ref field, value); }

    /// <summary>One over the distance at which nearly two thirds of a surface's colour are fog.</summary>
    public static float FogDensity { get; set => Redraw.Set(ref field, value); }

    /// <summary>Kept for the scenes that set it; no light here has a halo.</summary>
    public static float HaloStrength { get; set; }

    /// <summary>Kept for the scenes that set it; no light here has a flare.</summary>
    public static float FlareStrength { get; set; }

    /// <summary>
    /// Samples for each pixel of 3D. Unset, it is 4 on a real GPU; under software drawing, where multisampling costs too much,
    /// the edges in the picture are smoothed by one pass over it instead, outside rooms. 0 or 1 is no smoothing at all.
    /// </summary>
    public static int? Antialiasing { get; set => Redraw.Set(ref field, value); }

    /// <summary>The default <see cref="Sky"/>.</summary>
    public static Material ClearSky() => Material.GradientSky(new(0.38f, 0.60f, 0.86f, 1), Haze, new(0.80f, 0.85f, 0.88f, 1));

    static void Reset()
    {
        Sky = ClearSky();
        AmbientLight = Daylight;
        SunLight = new(0.80f, 0.76f, 0.67f, 1);
        SunDirection = new(0.45f, -0.7f, 0.55f);
        (Fog, FogColor, FogDensity) = (false, Haze, 0.002f);
        (HaloStrength, FlareStrength, Antialiasing) = (0, 0, null);
    }
}
