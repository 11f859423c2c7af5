namespace Kestrova.Engine;

/// <summary>The collider of something that moves among boxes, such as an orbiting camera.</summary>
public sealed class SphereCollider : Collider
{
    static readonly List<SphereCollider> running = [];

    readonly List<BoxCollider> inside = [];
    readonly List<BoxCollider> changed = [];

    static SphereCollider() => RunState.OnReset(running.Clear);

    /// <summary>In world units, 0.5 by default.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Reports who has entered and left, once everything has moved and before it is drawn.</summary>
    internal static void CheckAll()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Check();
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        foreach (var box in inside.ToList())
            Toggle(box);
    }

    void Check()
    {
        var center = Transform.Position;
        changed.Clear();
        foreach (var box in inside)
        {
            if (!Reaches(box, center))
                changed.Add(box);
        }

        foreach (var box in BoxCollider.Running)
        {
            if (Reaches(box, center) && !inside.Contains(box))
                changed.Add(box);
        }

        // Listeners may switch colliders on and off, so they are told only after the search.
        for (var i = 0; i < changed.Count && IsRunning; i++)
            Toggle(changed[i]);
    }

    bool Reaches(BoxCollider box, Vector3 center) => box.IsRunning && (IsTrigger || box.IsTrigger) && box.Touches(center, Radius);

    void Toggle(BoxCollider box)
    {
        var entered = !inside.Remove(box);
        if (entered)
            inside.Add(box);
        box.Report(this, entered);
        Report(box, entered);
    }
}
