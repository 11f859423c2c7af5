using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>The UI takes touches and keys only while an object with one of these is active.</summary>
public sealed class EventSystem : Component
{
    public const string ObjectName = "EventSystem";

    static int running;

    static EventSystem() => RunState.OnReset(() => running = 0);

    public static bool IsOn => running > 0;

    /// <summary>The object that a scene holds for its UI to work.</summary>
    public static SceneObject Create() => new SceneObject(ObjectName).With(new EventSystem());

    /// <summary>The object that a touch at that point of the screen would land on.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        // A drag surface stands for the 3D view behind the UI, so the markers in that view lie over it.
        var hit = HitOverlay(screenPoint);
        return hit is null || hit.Get<DragSurface>() is not null ? FirstHit(Canvas.InTheWorld, screenPoint) ?? hit : hit;
    }

    internal static SceneObject? HitOverlay(Vector2 screenPoint) => FirstHit(Canvas.Overlays, screenPoint);

    /// <summary>The running components of a type on an object and on those above it, nearest first, within its canvas.</summary>
    internal static IEnumerable<T> Above<T>(SceneObject? target)
    {
        for (var rect = target?.Transform as UiRect; rect is not null; rect = rect.Container)
        {
            foreach (var component in rect.Object.Components.ToArray())
            {
                if (component.IsRunning && component is T match)
                    yield return match;
            }
        }
    }

    internal override void OnRunningChanged() => running += IsRunning ? 1 : -1;

    static SceneObject? FirstHit(IEnumerable<Canvas> canvases, Vector2 point) =>
        canvases.Reverse()
            .Where(canvas => !canvas.IsFadingOut && CanvasGroup.AllAllow(canvas.Object, group => group.BlocksTouches))
            .Select(canvas => canvas.PaperToScreen() is { } toScreen ? Hit(canvas.Rect, toScreen, point) : null)
            .FirstOrDefault(hit => hit is not null);

    static SceneObject? Hit(UiRect rect, SKMatrix toContainer, Vector2 point)
    {
        if (rect.Group is { BlocksTouches: false } || !toContainer.TryInvert(out var fromContainer))
            return null;
        point = fromContainer.Map(point);
        var inside = new Rect(0, 0, rect.PlacedSize.X, rect.PlacedSize.Y).Contains(point);
        if (!inside && rect.Clip is not null)
            return null;

        var children = rect.Object.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { Active: true, Transform: UiRect { Canvas: null } child } && Hit(child, child.PaperToContainer(), point) is { } hit)
                return hit;
        }
        return inside && rect.Object.Components.Any(c => c.IsRunning && c is ITouchArea area && area.Takes(point)) ? rect.Object : null;
    }
}
