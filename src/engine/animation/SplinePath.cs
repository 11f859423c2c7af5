namespace Kestrova.Engine;

/// <summary>A smooth curve through waypoints, travelled at an even pace however they are spaced.</summary>
public sealed class SplinePath
{
    const int SamplesPerSegment = 32;

    readonly Vector3[] waypoints;

    // How far along the curve each sample lies.
    readonly float[] distances;

    /// <param name="waypoints">Two or more. A closed path does not repeat its first one.</param>
    /// <param name="closed">Whether the curve runs on from the last waypoint to the first.</param>
    public SplinePath(IEnumerable<Vector3> waypoints, bool closed = false)
    {
        this.waypoints = [.. waypoints];
        if (this.waypoints.Length < 2)
            throw new ArgumentException("A path needs at least two waypoints.", nameof(waypoints));

        IsClosed = closed;
        distances = new float[Segments * SamplesPerSegment + 1];
        for (var sample = 1; sample < distances.Length; sample++)
            distances[sample] = distances[sample - 1] + Vector3.Distance(AtSample(sample - 1), AtSample(sample));
    }

    public bool IsClosed { get; }

    public float Length => distances[^1];

    int Segments => IsClosed ? waypoints.Length : waypoints.Length - 1;

    /// <summary>The point at a share of the path's length, from 0 to 1.</summary>
    public Vector3 PointAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtSample(found);

        var after = Math.Clamp(~found, 1, distances.Length - 1);
        var (from, to) = (distances[after - 1], distances[after]);
        return AtSample(after - 1 + (distance - from) / (to - from));
    }

    // A Catmull-Rom segment between b and c.
    Vector3 AtSample(float sample)
    {
        var segment = Math.Min((int)(sample / SamplesPerSegment), Segments - 1);
        var t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Waypoint(segment - 1), Waypoint(segment), Waypoint(segment + 1), Waypoint(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    // An open path carries straight on beyond its ends.
    Vector3 Waypoint(int index)
    {
        if (IsClosed)
            return waypoints[(index + waypoints.Length) % waypoints.Length];
        if (index < 0)
            return 2 * waypoints[0] - waypoints[1];
        return index < waypoints.Length ? waypoints[index] : 2 * waypoints[^1] - waypoints[^2];
    }
}
