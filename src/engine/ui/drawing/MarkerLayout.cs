namespace Kestrova.Engine;

/// <summary>
/// Keeps the markers of a camera readable (<see cref="Canvas.IsMarker"/>): inside the window, clear of each other and of
/// the UI that keeps them out, and faded while what they stand on is hidden behind the world or lies outside the window.
/// </summary>
static class MarkerLayout
{
    const float Margin = 16, Gap = 6, FadeSeconds = 0.3f;

    /// <summary>A marker goes no further than this from its place to keep clear; without room so near, it fades.</summary>
    const float FarthestStep = 120;

    static readonly Dictionary<Canvas, Placing> placings = [];

    static MarkerLayout() => RunState.OnReset(placings.Clear);

    /// <summary>The markers of a camera, nearest first, for the nearer ones have the first claim on their place.</summary>
    internal static IEnumerable<Canvas> Of(Camera camera) => Canvas.InTheWorld
        .Where(canvas => canvas is { IsMarker: true, KeepsSize: true } && canvas.WorldCamera == camera).Reverse();

    /// <summary>Says whether a marker's place was seen, as the world last drawn found it.</summary>
    public static void Seen(Canvas marker, bool seen) => PlacingOf(marker).Answer(seen);

    /// <summary>Places the markers of every camera, once a frame, after the scene has moved and before it is drawn.</summary>
    public static void ArrangeAll()
    {
        foreach (var camera in Canvas.InTheWorld.Where(canvas => canvas.IsMarker).Select(canvas => canvas.WorldCamera).Distinct().ToList())
            Arrange(camera!);
        foreach (var gone in placings.Keys.Where(canvas => !canvas.Object.IsAlive).ToList())
            placings.Remove(gone);
    }

    static void Arrange(Camera camera)
    {
        var window = new Rect(Margin, Margin, Display.Width - 2 * Margin, Display.Height - 2 * Margin);
        var taken = KeepsMarkersOut.Running.Where(keeper => keeper.Object.IsActiveInTree && keeper.Rect.Opacity > 0.01f)
            .Select(keeper => keeper.Rect.ScreenBounds).Where(bounds => !bounds.IsEmpty).ToList();
        foreach (var marker in Of(camera).ToList())
        {
            var placing = PlacingOf(marker);
            var own = Bounds(marker);
            if (own.IsEmpty)
                continue;

            // A marker is drawn in full only while the place that it stands for is in the window. It keeps inside, and clear
            // of the others where it can, also while it fades because its place has gone out, as in a camera's flight.
            var isPlaceShown = marker.Place is { } place && new Rect(0, 0, Display.Width, Display.Height).Contains(place);
            var unmoved = Offset(own, -marker.Nudge);
            var inWindow = IntoWindow(unmoved, window);
            var step = FreeStep(Offset(unmoved, inWindow), taken, window);
            marker.Nudge = inWindow + (step ?? Vector2.Zero);
            var isShown = isPlaceShown && step is not null && !placing.IsHidden;
            if (isShown)
                taken.Add(Offset(unmoved, marker.Nudge));
            placing.FadeTo(marker, isShown ? 1 : 0);
        }
    }

    static Placing PlacingOf(Canvas marker) =>
        placings.TryGetValue(marker, out var placing) ? placing : placings[marker] = new();

    /// <summary>What a marker shows on screen: its own rectangle and everything painted below it, such as its words.</summary>
    static Rect Bounds(Canvas marker)
    {
        Rect? all = null;
        foreach (var part in marker.Object.Tree(includeInactive: false))
        {
            if (part.Transform is UiRect rect && part.Components.Any(component => component is IPainted) && rect.Opacity > 0.01f
                && rect.ScreenBounds is { IsEmpty: false } bounds)
                all = all is { } sum ? Rect.Between(Vector2.Min(sum.Min, bounds.Min), Vector2.Max(sum.Max, bounds.Max)) : bounds;
        }

        return all ?? default;
    }

    static Rect Offset(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>The shift that brings the rectangle inside the window, or as far in as it fits from the left and the bottom.</summary>
    static Vector2 IntoWindow(Rect rect, Rect window) => new(Into(rect.X, rect.Width, window.X, window.Width), Into(rect.Y, rect.Height, window.Y, window.Height));

    static float Into(float start, float length, float windowStart, float windowLength) =>
        start < windowStart || length > windowLength ? windowStart - start
        : start + length > windowStart + windowLength ? windowStart + windowLength - start - length
        : 0;

    /// <summary>The smallest shift, along one axis, that takes the rectangle clear of all that is taken and keeps it in the window.</summary>
    static Vector2? FreeStep(Rect rect, List<Rect> taken, Rect window)
    {
        List<Vector2> steps = [Vector2.Zero];
        foreach (var other in taken.Where(other => Overlap(other, rect)))
        {
            steps.Add(new(0, other.Max.Y + Gap - rect.Y));
            steps.Add(new(0, other.Y - Gap - rect.Max.Y));
            steps.Add(new(other.Max.X + Gap - rect.X, 0));
            steps.Add(new(other.X - Gap - rect.Max.X, 0));
        }

        foreach (var step in steps.OrderBy(step => step.Length()))
        {
            var moved = Offset(rect, step);
            if (step.Length() <= FarthestStep && IntoWindow(moved, window) == Vector2.Zero && !taken.Exists(other => Overlap(other, moved)))
                return step;
        }

        return null;
    }

    static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X + Gap && b.X < a.Max.X + Gap && a.Y < b.Max.Y + Gap && b.Y < a.Max.Y + Gap;

    sealed class Placing
    {
        /// <summary>A place counts as hidden once it has been found so in this many frames in a row.</summary>
        const int HiddenFrames = 3;

        float goal = 1;
        int hiddenFor;
        Tween? fading;

        public bool IsHidden => hiddenFor >= HiddenFrames;

        // A single frame in which something passes in front, or a screen is half built, is no reason to fade.
        public void Answer(bool seen)
        {
            hiddenFor = seen ? 0 : Math.Min(hiddenFor + 1, HiddenFrames);
            if (hiddenFor is > 0 and < HiddenFrames)
                Display.InvalidateWorld();
        }

        public void FadeTo(Canvas marker, float fade)
        {
            // A fade can also have been cut short, by a screen that was hidden in the middle of it.
            if (fade == goal && (marker.Fade == fade || fading is { IsDone: false }))
                return;
            goal = fade;
            marker.IsFadingOut = fade == 0;
            fading?.Kill();
            fading = Tween.Value(marker.Object, marker.Fade, fade, FadeSeconds, value => marker.Fade = value);
        }
    }
}
