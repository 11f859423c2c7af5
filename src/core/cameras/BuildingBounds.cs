namespace Kestrova.CoreTech.Cameras;

/// <summary>Tells the building apart from the ground and the neighbourhood that its model may hold as well.</summary>
public static class BuildingBounds
{
    /// <summary>What is lower than this share of its width is ground, a road or a hedge.</summary>
    const float FlatShare = 0.05f;

    /// <summary>The box round the piece nearest to a place and all that is stacked with it; null without such a piece.</summary>
    public static Bounds? Near(Vector3 place, SceneObject model)
    {
        var pieces = model.AllBelow<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Bounds)
            .Where(piece => piece.Size.Y > FlatShare * Width(piece))
            .OrderBy(piece => Vector3.Distance(piece.Center, place))
            .ToList();
        if (pieces is not [var nearest, ..])
            return null;
        return pieces.Where(piece => Width(piece) <= 2 * Width(nearest) && StandsOver(piece.Center, nearest))
            .Aggregate(nearest, (building, piece) => building.Including(piece));
    }

    static float Width(Bounds box) => MathF.Max(box.Size.X, box.Size.Z);

    static bool StandsOver(Vector3 point, Bounds box) => box.ClosestPoint(point) with { Y = point.Y } == point;
}
