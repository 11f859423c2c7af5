namespace Kestrova.Engine;

/// <summary>What a routine can yield, besides null (the next frame), another enumerator and another routine.</summary>
public sealed class Wait
{
    internal readonly Func<bool> IsOver;

    /// <summary>The clock's time at which it is over; null for a wait that must be asked each frame.</summary>
    internal readonly double? End;

    Wait(Func<bool> isOver, double? end = null) => (IsOver, End) = (isOver, end);

    /// <summary>Goes on after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    public static Wait Seconds(float seconds)
    {
        var end = Clock.Now + seconds - 1e-5;
        return new(() => Clock.Now >= end, end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
