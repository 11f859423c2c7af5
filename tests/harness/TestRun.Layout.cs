namespace Kestrova.Tests;

// What a glance at a screen would catch, for screens drawn at sizes that nobody looks at every day.
public abstract partial class TestRun<TSelf>
{
    // Antialiased edges and rounding may reach a pixel beyond a rectangle.
    const float Slack = 1.5f;

    /// <summary>
    /// Fails when a control or a text that can be seen on a flat canvas is cut by the window's edge, when two controls of one
    /// layer overlap without one lying inside the other, or when a text runs out of its rectangle. What a scroll view clips is
    /// not cut.
    /// </summary>
    public TSelf ShouldBeLaidOut()
    {
        var window = new Rect(0, 0, Display.Width, Display.Height);
        var seen = Sight.Everything()
            .Where(target => target.GetAbove<Canvas>() is { InWorld: false } && new Sight(target).IsVisible);
        var controls = new List<SceneObject>();
        var faults = new List<string>();
        foreach (var target in seen)
        {
            var bounds = target.Rect.ScreenBounds;
            var isControl = target.Get<ITapTarget>() is not null && bounds.Width < window.Width && bounds.Height < window.Height;
            var label = target.Get<Label>() is { } text && !string.IsNullOrWhiteSpace(text.PlainText) ? text : null;
            if (!isControl && label is null)
                continue;
            if (isControl)
                controls.Add(target);
            if (target.GetAbove<Clip>() is null && !Holds(window, bounds))
                faults.Add($"{Describe(target)} is cut by the window's edge at {bounds}");
            if (label is not null && TextOutside(label) is { } spill)
                faults.Add($"{Describe(target)} runs out of its rectangle {bounds} at {spill}");
        }

        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                var (one, other) = (a.Rect.ScreenBounds, b.Rect.ScreenBounds);
                var common = one.Intersect(other);
                var apart = Layer(a) != Layer(b) || a.IsWithin(b) || b.IsWithin(a) || Holds(one, other) || Holds(other, one);
                if (apart || common.Width < Slack || common.Height < Slack)
                    continue;
                faults.Add($"{Describe(a)} and {Describe(b)} overlap at {common}");
            }

        return faults.Count == 0 ? Self : throw Failure($"At {window.Width}x{window.Height}:\n{string.Join("\n", faults)}");
    }

    // A panel that floats over a screen may cover its controls; only what one layout places must keep apart.
    static SceneObject? Layer(SceneObject target)
    {
        var above = target.Parent;
        while (above is { Transform: UiRect { Floats: false } } && above.Get<Canvas>() is null)
            above = above.Parent;
        return above;
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    // The first word and the end of the text, which a too narrow or too low rectangle would push outside. A whole line would
    // count the space at which it breaks.
    static Rect? TextOutside(Label label)
    {
        var text = label.PlainText.TrimEnd();
        var start = text.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        var end = Enumerable.Range(1, text.Length).Select(length => text[^length..]).First(tail =>
            text.LastIndexOf(tail, StringComparison.OrdinalIgnoreCase) == text.IndexOf(tail, StringComparison.OrdinalIgnoreCase));
        var bounds = label.Rect.ScreenBounds;
        return new[] { label.ScreenBoundsOf(start), label.ScreenBoundsOf(end) }
            .Where(box => !box.IsEmpty && !Holds(bounds, box)).Cast<Rect?>().FirstOrDefault();
    }

    // A control goes by the first text on it.
    static string Describe(SceneObject target) =>
        target.AllBelow<Label>().Select(label => Sight.TextOf(label.Object)).FirstOrDefault(text => text is [_, ..]) is { } text
            ? $"{target} \"{text}\""
            : target.ToString();
}
