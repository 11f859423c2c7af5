namespace Kestrova.Tests;

/// <summary>The room's pixels where nothing covers them, a few of them, enough to tell a painted mask.</summary>
sealed class RoomPicture(Dictionary<Vector2, Color> pixels)
{
    const int Spacing = 4;

    readonly Dictionary<Vector2, Color> pixels = pixels;

    public int Count => pixels.Count;

    public static RoomPicture Of(ScreenPicture screen, IEnumerable<Rect> areas) => new(
        (from area in areas
         from y in Enumerable.Range(0, (int)(area.Height / Spacing))
         from x in Enumerable.Range(0, (int)(area.Width / Spacing))
         let place = new Vector2(area.X + x * Spacing, area.Y + y * Spacing)
         select place).ToDictionary(place => place, place => screen[place.X, place.Y]));

    /// <summary>Fails unless the two are alike but for a few places along the edges of masks, where a bake leaves a trace of the option before.</summary>
    public void ShouldLookLike(RoomPicture other)
    {
        var changes = ChangesTo(other);
        Assert.True(changes.Count < Count / 400, $"{changes.Count} places differ, such as {string.Join(", ", changes.Take(5))}.");
    }

    /// <summary>The places where the other picture visibly differs from this one.</summary>
    public HashSet<Vector2> ChangesTo(RoomPicture other) =>
        [.. pixels.Keys.Where(place => !pixels[place].IsNear(other.pixels[place], tolerance: 0.06f))];
}
