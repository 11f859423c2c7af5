namespace Kestrova.Tests;

// Controls go by a name: their whole text, a link's text, an input's placeholder, or the name of their object.
public abstract partial class TestRun<TSelf>
{
    const float Patience = 20;

    /// <summary>The texts that can be read on the screen now, in drawing order. Covered and scrolled-away ones are not.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Sight.Everything().Where(target => Sight.TextOf(target) is [_, ..] && new Sight(target).IsVisible)
            .Select(target => Sight.TextOf(target)!)];

    /// <summary>Whether a text that contains this one, or an object of this name, can be seen now.</summary>
    public bool Sees(string text)
    {
        var part = Sight.OneLine(text);
        return Sight.Everything().Exists(target =>
            (target.Name == text || Sight.ReadingsOf(target).Any(reading => reading.Contains(part))) && new Sight(target).IsVisible);
    }

    public TSelf WaitForText(string text, float seconds = Patience) => WaitFor(() => Sees(text), seconds, $"\"{text}\"");

    public TSelf WaitUntilGone(string text, float seconds = Patience) => WaitFor(() => !Sees(text), seconds, $"\"{text}\" to go");

    /// <summary>Touches a control where it is drawn, once it is shown, enabled and at rest, scrolling to it if need be.</summary>
    /// <param name="name">What the control goes by.</param>
    /// <param name="near">Among several, the one that belongs with this text or object, such as a card's title.</param>
    public TSelf Tap(string name, string? near = null) => Tap(Reach(name, () => Named(name, near), mustBeEnabled: true));

    public TSelf Tap(SceneObject target) =>
        Tap(Reach(target.Name, () => target.IsActiveInTree ? [new(target)] : [], mustBeEnabled: true));

    public TSelf Tap(Component target) => Tap(target.Object);

    /// <summary>Brings something into reach as a tap would, enabled or not, and tells where it is.</summary>
    public Vector2 Locate(string name, string? near = null) => Reach(name, () => Named(name, near), mustBeEnabled: false);

    /// <summary>The active UI object that goes by a name; of several, the uppermost that can be seen.</summary>
    public SceneObject Find(string name, string? near = null) =>
        Named(name, near).OrderByDescending(sight => sight.IsVisible).FirstOrDefault()?.Target
            ?? throw Failure($"There is no \"{name}\".");

    /// <summary>The text input with this caption, placeholder or object name.</summary>
    public TextInput Input(string label) =>
        Inputs(label).OrderByDescending(sight => sight.IsVisible).FirstOrDefault()?.Target.Get<TextInput>()
        ?? throw Failure($"There is no input \"{label}\".");

    /// <summary>Touches an input and types over what it holds.</summary>
    public TSelf Fill(string label, string text) =>
        Tap(Reach(label, () => Inputs(label), mustBeEnabled: true)).Press(Key.A, control: true).Press(Key.Backspace).Type(text);

    static IEnumerable<Sight> Named(string name, string? near)
    {
        var found = Sight.Named(name).Reverse().OrderByDescending(sight => sight.Control is not null).ToList();
        if (near is null)
            return found;
        var pairs = (from sight in found
                     from anchor in Sight.Named(near)
                     select (sight, Steps: anchor.StepsTo(sight.Target))).ToList();
        return pairs.Where(pair => pair.Steps == pairs.Min(other => other.Steps)).Select(pair => pair.sight);
    }

    // A caption names the input that is closest to it in the tree, unless it shares that place with others.
    private protected static IEnumerable<Sight> Inputs(string label)
    {
        bool Says(string? text) =>
            string.Equals(text?.TrimEnd(' ', '*', ':'), label.TrimEnd(' ', '*', ':'), StringComparison.OrdinalIgnoreCase);
        static List<TextInput> Around(SceneObject? target) =>
            target is null ? [] : target.AllBelow<TextInput>() is [_, ..] inputs ? inputs : Around(target.Parent);

        return Sight.Everything()
            .Where(target => target.Name == label || Says(Sight.TextOf(target)) || Says(target.Get<TextInput>()?.Placeholder))
            .Reverse().Select(Around).Where(inputs => inputs.Count == 1).Select(inputs => new Sight(inputs[0].Object));
    }

    Vector2 Reach(string name, Func<IEnumerable<Sight>> find, bool mustBeEnabled)
    {
        string? ObstacleOf(Sight sight) => sight.Obstacle ?? (mustBeEnabled && sight.IsDisabled ? "is disabled" : null);

        Vector2? place = null;
        var isReached = TryWaitFor(() =>
        {
            var (before, sights) = (place, find().ToList());
            place = sights.Find(sight => ObstacleOf(sight) is null)?.Place;
            if (place is null)
                _ = sights.Exists(ScrollTowards);
            return place is { } now && before is { } then && Vector2.Distance(now, then) < 0.5f;
        }, Patience);

        var reasons = isReached ? [] : find().Select(sight => $"{sight.Target} {ObstacleOf(sight) ?? "keeps moving"}").ToList();
        return isReached
            ? place!.Value
            : throw Failure($"Cannot touch \"{name}\": {string.Join("; ", reasons.DefaultIfEmpty("there is none"))}.");
    }

    // One real drag on the scroll view that keeps the target out of sight, if a finger can reach that view.
    bool ScrollTowards(Sight sight)
    {
        foreach (var view in EventSystem.Above<ScrollView>(sight.Target).Where(view => view is { CanScroll: true, Range: > 0 }))
        {
            var (area, axis) = (view.Rect.VisibleBounds, view.IsSideways ? Vector2.UnitX : Vector2.UnitY);
            var (distance, reach) = (Vector2.Dot(area.Center - sight.Bounds.Center, axis), Vector2.Dot(area.Size, axis) / 2);
            if (area.IsEmpty || Math.Abs(distance) < reach || !EventSystem.IsOn
                || EventSystem.HitTest(area.Center)?.IsWithin(view.Object) != true)
                continue;

            Drag(area.Center, axis * distance, frames: 2);
            return true;
        }
        return false;
    }

    /// <summary>Fails the test, adding what helps to see why.</summary>
    Exception Failure(string problem)
    {
        var controls = Sight.Everything().Where(target => target.Get<ITapTarget>() is not null && new Sight(target).Obstacle is null);
        return new Xunit.Sdk.XunitException(string.Join("\n",
        [
            problem,
            $"Texts in sight: {string.Join(" | ", Texts.Select(text => text.Length > 60 ? text[..60] + "…" : text))}",
            $"Controls in reach: {string.Join(" | ", controls.Select(control => control.Name).Distinct())}",
            .. Warnings.TakeLast(5).Select(warning => $"warning: {warning}"),
            .. Evidence(),
        ]));
    }
}
