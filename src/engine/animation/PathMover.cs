namespace Kestrova.Engine;

/// <summary>Carries its object along a path that lies in the space of the object's parent. It rests until it is restarted.</summary>
public sealed class PathMover : Behaviour
{
    bool runsReversed;

    /// <summary>Without one, the object stays where it is.</summary>
    public SplinePath? Path { get; set; }

    /// <summary>Seconds from one end to the other, or for one round of a closed path. 10 by default.</summary>
    public float Duration { get; set; } = 10;

    /// <summary>Whether the next <see cref="Restart"/> sets out from the path's end.</summary>
    public bool Reverse { get; set; }

    public bool IsMoving { get; private set; }

    /// <summary>Seconds into the movement. Setting it puts the object at that point at once.</summary>
    public float Time
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, Duration);
            var share = Duration > 0 ? field / Duration : 0;
            if (Path is not null)
                Transform.LocalPosition = Path.PointAt(runsReversed ? 1 - share : share);
        }
    }

    /// <summary>Sets out from the beginning, in the direction that <see cref="Reverse"/> says.</summary>
    public void Restart()
    {
        (runsReversed, IsMoving) = (Reverse, true);
        Time = 0;
    }

    public void Pause() => IsMoving = false;

    protected internal override void OnUpdate()
    {
        if (!IsMoving)
            return;
        var next = Time + Clock.FrameTime;
        Time = Path is { IsClosed: true } && Duration > 0 ? next % Duration : next;
        IsMoving = Time < Duration;
    }
}
