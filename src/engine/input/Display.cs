namespace Kestrova.Engine;

/// <summary>The window's drawable area, in pixels with Y up from the bottom left, and how often it is drawn.</summary>
public static class Display
{
    public const int HighestFrameRate = 60;

    static bool stale = true, overlayStale = true;

    static Display() => RunState.OnReset(() =>
        (stale, overlayStale, FrameRate, VerticalSync, IsKeptAwake) = (true, true, HighestFrameRate, true, false));

    public static int Width { get; private set; } = 1334;

    public static int Height { get; private set; } = 750;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Frames a second that the app asks for; anything out of range means the highest.</summary>
    public static int FrameRate
    {
        get;
        set => field = value is > 0 and <= HighestFrameRate ? value : HighestFrameRate;
    } = HighestFrameRate;

    public static bool VerticalSync { get; set; } = true;

    public static bool IsKeptAwake { get; private set; }

    public static void KeepAwake(bool awake) => Runtime.Host.KeepAwake(IsKeptAwake = awake);

    /// <summary>Says that the picture has changed. A frame in which nobody says so is not drawn.</summary>
    public static void Invalidate() => stale = overlayStale = true;

    /// <summary>Says that only the 3D world has changed, so that the screen's UI can be shown as it was last painted.</summary>
    internal static void InvalidateWorld() => stale = true;

    /// <summary>Says that the screen's UI must be painted again when the next frame is drawn, without asking for one.</summary>
    internal static void InvalidateOverlay() => overlayStale = true;

    internal static bool IsStale => stale;

    /// <summary>Whether the screen's UI has changed since it was last painted, and forgets it.</summary>
    internal static bool TakeOverlayInvalidation()
    {
        var was = overlayStale;
        overlayStale = false;
        return was;
    }

    internal static bool TakeInvalidation()
    {
        var was = stale;
        stale = false;
        return was;
    }

    internal static void Refresh()
    {
        var (width, height) = Runtime.Host.ScreenSize;
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) != (Width, Height))
            Invalidate();
        (Width, Height) = (width, height);
    }
}
