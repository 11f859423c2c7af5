namespace Kestrova.Engine;

/// <summary>The window's drawable area, in pixels with Y up from the bottom left, and how often it is drawn.</summary>
public static class Display
{
    public const int HighestFrameRate = 60;

    static bool stale = true;

    static Display() => RunState.OnReset(() => (stale, FrameRate, VerticalSync, IsKeptAwake) = (true, HighestFrameRate, true, false));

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
    public static void Invalidate() => stale = true;

    internal static bool IsStale => stale;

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
        stale |= (width, height) != (Width, Height);
        (Width, Height) = (width, height);
    }
}
