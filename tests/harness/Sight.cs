namespace Kestrova.Tests;

/// <summary>A piece of UI as a user finds it: where it is, and what keeps them from seeing or touching it.</summary>
/// <param name="Target">The object.</param>
/// <param name="Link">A linked piece of its label's text, when only that is meant.</param>
sealed record Sight(SceneObject Target, string? Link = null)
{
    // Where on a rectangle a finger tries, the middle first.
    static readonly float[] shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];
    static readonly Vector2[] spots = [.. from x in shares from y in shares select new Vector2(x, y)];

    public Rect Bounds => Link is null ? Target.Rect.ScreenBounds : Target.Require<Label>().ScreenBoundsOf(Link);

    public Rect VisibleBounds => Bounds.Intersect(Target.Rect.VisibleBounds);

    /// <summary>What a tap on it is meant for.</summary>
    public SceneObject? Control => TapTargetAt(Target);

    /// <summary>Where a finger reaches it. Text must be free in its middle; a panel or backdrop may be touched anywhere.</summary>
    public Vector2? Place
    {
        get
        {
            var area = VisibleBounds;
            var places = spots.Take(Target.Get<Label>() is null ? spots.Length : 1).Select(spot => area.Min + area.Size * spot);
            return area.IsEmpty ? null : places.Where(IsReachedAt).Cast<Vector2?>().FirstOrDefault();
        }
    }

    public bool IsVisible => !IsFaded && !VisibleBounds.IsEmpty && !IsHiddenBy(EventSystem.HitTest(VisibleBounds.Center));

    /// <summary>Why a finger cannot reach it; null when one can.</summary>
    public string? Obstacle =>
        IsFaded ? "is faded out"
        : !VisibleBounds.Contains(Bounds.Center) ? $"is out of view at {Bounds.Center}"
        : Place is null ? $"is covered by {EventSystem.HitTest(Bounds.Center)?.ToString() ?? "nothing, but takes no touches"}"
        : null;

    /// <summary>Also while a touch at its place would be taken for the rest of a double tap.</summary>
    public bool IsDisabled =>
        !EventSystem.IsOn || (Control?.Get<Control>() is { CanInteract: false } && Control.Get<ListItem>() is null)
        || (Place is { } place && Pointers.IsHeld(place));

    // The disabled look is faint, but can be read.
    bool IsFaded => Target.Rect.Opacity < 0.3f || ScreenOverlay.Running.Exists(overlay => overlay.Color.A > 0.5f);

    /// <summary>The active UI objects, in the order in which they are drawn.</summary>
    public static List<SceneObject> Everything() =>
        [.. Canvas.InTheWorld.Concat(Canvas.Overlays).SelectMany(canvas => Drawn(canvas.Object))];

    public static string? TextOf(SceneObject target) =>
        target.Get<Label>() is { IsRunning: true } label ? OneLine(label.PlainText) : null;

    /// <summary>Its text as written and, where that is drawn in capitals, as read.</summary>
    public static string[] ReadingsOf(SceneObject target) =>
        TextOf(target) is not { } text ? [] : target.Require<Label>().Style.Capitals ? [text, text.ToUpperInvariant()] : [text];

    public static string OneLine(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>What goes by a name: labels and inputs with that whole text, objects of that name, and links with that text.</summary>
    public static IEnumerable<Sight> Named(string name)
    {
        var text = OneLine(name);
        foreach (var target in Everything())
        {
            if (target.Get<Label>() is { } label && label.PlainText.Contains(name)
                && label.LinkAt(label.ScreenBoundsOf(name).Center) is not null)
                yield return new(target, name);
            else if (ReadingsOf(target).Contains(text) || target.Name == name || target.Get<TextInput>()?.Placeholder == name)
                yield return new(target);
        }
    }

    /// <summary>How many steps up the tree it takes to get to something that also holds the other object.</summary>
    public int StepsTo(SceneObject other)
    {
        var steps = 0;
        for (var above = Target; above is not null && !other.IsWithin(above); above = above.Parent)
            steps++;
        return steps;
    }

    static IEnumerable<SceneObject> Drawn(SceneObject target) =>
        target.Children.Where(child => child is { Active: true, Transform: UiRect { Canvas: null } })
            .SelectMany(Drawn).Prepend(target);

    static SceneObject? TapTargetAt(SceneObject? target) =>
        (EventSystem.Above<ITapTarget>(target).FirstOrDefault() as Component)?.Object;

    bool IsReachedAt(Vector2 place)
    {
        var hit = EventSystem.HitTest(place);
        if (Control is null)
            return !IsHiddenBy(hit);

        // The content of a tile or a backdrop may have controls of its own, and a tap there would be theirs.
        return TapTargetAt(hit) == Control || (Target != Control && hit?.IsWithin(Target) == true);
    }

    bool IsHiddenBy(SceneObject? hit)
    {
        if (hit is null || hit.IsWithin(Target) || Target.IsWithin(hit))
            return false;

        // A control shows through its parts, and a clear touch area hides nothing. Its backing may be further up.
        var isOpaque = false;
        for (var cover = hit; cover is { Transform: UiRect } && !Target.IsWithin(cover); cover = cover.Parent)
            isOpaque |= cover.Get<Image>() is { IsRunning: true } image && image.Color.A * cover.Rect.Opacity > 0.2f;
        var order = isOpaque ? Everything() : [];
        return order.IndexOf(hit) > order.IndexOf(Target);
    }
}
