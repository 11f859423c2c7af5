namespace Kestrova.Engine;

public static class Ease
{
    public static float Linear(float progress) => progress;

    public static float In(float progress) => progress * progress;

    /// <summary>Starts briskly and settles. Tweens use it unless told otherwise.</summary>
    public static float Out(float progress) => 1 - In(1 - progress);

    public static float InOut(float progress) => progress * progress * (3 - 2 * progress);
}
