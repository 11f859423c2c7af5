using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// The root of a piece of UI. An overlay canvas fills the screen wherever it hangs in the tree; a canvas in the world lies in
/// its object's XY plane, is read from its -Z side and is drawn over what its camera sees.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> running = [];

    static Canvas() => RunState.OnReset(running.Clear);

    public bool InWorld { get; init; }

    /// <summary>A canvas in the world that faces the viewer at the size of overlay UI, however far away it is.</summary>
    public bool KeepsSize { get; init; }

    /// <summary>Higher orders lie on top; among equals, the later to be shown, or in the world the nearer.</summary>
    public int Order { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// For a canvas that <see cref="KeepsSize"/>: it keeps inside the window, steps aside from another that lies nearer the
    /// camera or from a <see cref="KeepsMarkersOut"/>, and fades while what it stands on is hidden behind the world or lies
    /// outside the window.
    /// </summary>
    public bool IsMarker { get; init; }

    /// <summary>The camera that shows a canvas in the world; the main camera unless one is set.</summary>
    public Camera? WorldCamera { get => field.OrNull() ?? Camera.Main; set => SetVisual(ref field, value); }

    /// <summary>Pixels to a unit, by the nearest scaler on or above the canvas.</summary>
    public float Scale => CanvasScaler.ScaleFor(Object.GetAbove<CanvasScaler>()?.ReferenceResolution ?? CanvasScaler.SmallestLayout);

    /// <summary>The overlay canvases, bottom first.</summary>
    /// <summary>Screen pixels by which a marker is moved from its place to keep clear (<see cref="MarkerLayout"/>).</summary>
    internal Vector2 Nudge
    {
        get;
        set
        {
            // It only moves the marker's picture, as turning the camera does.
            if (field != value && IsRunning)
                Display.InvalidateWorld();
            field = value;
        }
    }

    /// <summary>How far a marker is shown: 1 in full view, 0 while its place is hidden or it has no room.</summary>
    public float Fade
    {
        get;
        internal set
        {
            // A marker in the world is shown from a picture of its own, laid at its opacity, as a nudge moves it.
            if (!InWorld)
                SetVisual(ref field, value);
            else if (field != value && IsRunning)
                Display.InvalidateWorld();
            field = value;
        }
    } = 1;

    /// <summary>A marker that is fading out, or has, takes no touches; one that is fading in takes them at once.</summary>
    internal bool IsFadingOut { get; set; }

    internal static IEnumerable<Canvas> Overlays => running.Where(canvas => !canvas.InWorld).OrderBy(canvas => canvas.Order);

    /// <summary>The canvases in the world that a running camera shows, farthest first.</summary>
    internal static IEnumerable<Canvas> InTheWorld => running
        .Where(canvas => canvas is { InWorld: true, WorldCamera.IsRunning: true })
        .OrderBy(canvas => canvas.Order)
        .ThenByDescending(canvas => Vector3.DistanceSquared(canvas.Transform.Position, canvas.WorldCamera!.Transform.Position));

    // Its object's scale counts, as long as the canvas stays readable and leaves the view free. A scale of 0 counts as 1.
    float KeptScale => Scale * (Transform.WorldMatrix.X.Length() is > 0 and var own ? Maths.Clamp(MathF.Round(own, 2), 0.6f, 2) : 1);

    internal override void OnAttached(bool attached)
    {
        Rect.Canvas = attached ? this : null;
        Object.Parent?.Transform.OnChildrenChanged();
    }

    internal override void OnRunningChanged()
    {
        running.Remove(this);
        if (IsRunning)
            running.Add(this);
    }

    /// <summary>Where on screen, in pixels with Y up, the canvas in the world stands, as last placed; none behind its camera.</summary>
    internal Vector2? Place { get; private set; }

    /// <summary>To screen pixels with Y up; none when the canvas is behind its camera.</summary>
    internal SKMatrix? PaperToScreen()
    {
        Place = null;
        Rect.UpdateLayout();
        if (!InWorld)
            return new(Scale, 0, 0, 0, -Scale, Display.Height, 0, 0, 1);
        if (WorldCamera is not { } camera)
            return null;

        var half = Display.Size / 2;
        var m = Transform.WorldMatrix * camera.WorldToClip;
        if (m.M44 <= camera.NearClip)
            return null;
        var (x, y) = (half.X * (m.M41 / m.M44 + 1), half.Y * (m.M42 / m.M44 + 1));
        Place = new(x, y);
        if (KeepsSize)
            return new SKMatrix(KeptScale, 0, x + Nudge.X, 0, KeptScale, y + Nudge.Y, 0, 0, 1).PreConcat(Rect.PaperToLocal());

        // A canvas that faces the camera needs no perspective, and its text is then drawn the quick, sharp way.
        var (px, py) = (m.M14 / m.M44, m.M24 / m.M44);
        if (MathF.Abs(px * Rect.PlacedSize.X) + MathF.Abs(py * Rect.PlacedSize.Y) < 0.01f)
            (px, py) = (0, 0);
        return new SKMatrix(
            half.X * (m.M11 / m.M44 + px), half.X * (m.M21 / m.M44 + py), x,
            half.Y * (m.M12 / m.M44 + px), half.Y * (m.M22 / m.M44 + py), y,
            px, py, 1).PreConcat(Rect.PaperToLocal());
    }
}
