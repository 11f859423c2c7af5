namespace Kestrova.Engine;

/// <summary>The frame loop's time, in seconds. It moves only from frame to frame.</summary>
public static class Clock
{
    const float LongestFrame = 0.1f;

    static Clock() => RunState.OnReset(() => (Now, FrameTime, Frame) = (0, 1 / 60f, 0));

    public static double Now { get; private set; }

    public static float FrameTime { get; private set; } = 1 / 60f;

    public static long Frame { get; private set; }

    /// <summary>Time that went by between two frames while nothing was due, which no frame's time is capped to.</summary>
    internal static void Pass(double seconds) => Now += Math.Max(0, seconds);

    internal static void Advance(float seconds)
    {
        FrameTime = Maths.Clamp(seconds, 0, LongestFrame);
        Now += FrameTime;
        Frame++;
    }
}
