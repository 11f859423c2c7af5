namespace Kestrova.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way, both from 0 to 1.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    public static float Linear(float progress) => progress;

    public static float In(float progress) => progress * progress;

    /// <summary>Starts briskly and settles. Tweens use it unless told otherwise.</summary>
    public static float Out(float progress) => 1 - In(1 - progress);

    public static float InOut(float progress) => progress * progress * (3 - 2 * progress);
}
