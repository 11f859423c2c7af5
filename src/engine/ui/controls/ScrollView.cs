namespace Kestrova.Engine;

/// <summary>
/// Shows a part of its one flowing child, the content, and moves it by drag, inertia and wheel. It asks for the content's size,
/// so it scrolls only where its parent gives it less. Positions run from the left and from the top.
/// </summary>
public sealed class ScrollView : Behaviour, ITouchArea, IDragTarget, IWheelTarget
{
    const float Friction = 4, WheelStep = 96, WheelEasing = 16;

    Vector2 position, velocity, wheelOwed;
    bool dragging;

    public required SceneObject Content { get; init; }

    /// <summary>The axis along which the content may be larger than the view.</summary>
    public bool IsSideways { get; init; }

    /// <summary>Whether the user can move it. On by default.</summary>
    public bool CanScroll { get; set; } = true;

    public Scrollbar? Bar { get; set; }

    /// <summary>How far it is scrolled, in units. Setting it ends any gliding.</summary>
    public float Position
    {
        get => Along(position);
        set
        {
            (velocity, wheelOwed) = (default, default);
            MoveTo(Axis * value);
        }
    }

    /// <summary>How far it can be scrolled.</summary>
    public float Range => MathF.Max(0, Along(Content.Rect.Size - Rect.Inner.Size)) is > 0.5f and var range ? range : 0;

    /// <summary>The part of the content that is in view, from 0 to 1.</summary>
    public float VisibleShare => Range is > 0 and var range ? 1 - range / Along(Content.Rect.Size) : 1;

    Vector2 Axis => IsSideways ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(UiRect item)
    {
        const float Air = 16;
        var bounds = item.ScreenBounds;
        var (a, b) = (Along(Rect.FromScreen(bounds.Min)), Along(Rect.FromScreen(bounds.Max)));
        var (start, end) = (MathF.Min(a, b) - Air, MathF.Max(a, b) + Air);
        if (float.IsFinite(start))
            Position += start < 0 ? start : Maths.Clamp(end - Along(Rect.Size), 0, start);
    }

    bool ITouchArea.Takes(Vector2 point) => Range > 0;

    bool IDragTarget.TakesDrag(PointerEvent start) =>
        CanScroll && Range > 0 && MathF.Abs(Along(start.Delta)) >= 0.4f * start.Delta.Length();

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        var step = (Rect.FromScreen(pointer.Position - pointer.Delta) - Rect.FromScreen(pointer.Position)) * Axis;
        if (!float.IsFinite(step.X + step.Y))
            return;
        velocity = Vector2.Lerp(dragging ? velocity : default, step / MathF.Max(Clock.FrameTime, 0.001f), 0.4f);
        (dragging, wheelOwed) = (true, default);
        MoveTo(position + step);
    }

    void IDragTarget.OnDrop(PointerEvent pointer) => dragging = false;

    bool IWheelTarget.OnWheel(WheelEvent wheel)
    {
        if (!CanScroll || Range <= 0)
            return false;
        wheelOwed += Axis * WheelStep * ((IsSideways ? wheel.Notches.X : 0) - wheel.Notches.Y);
        return true;
    }

    protected internal override void OnLateUpdate()
    {
        var wheelStep = wheelOwed.Length() < 1 ? wheelOwed : wheelOwed * Maths.Clamp01(WheelEasing * Clock.FrameTime);
        wheelOwed -= wheelStep;
        if (!dragging)
            velocity = velocity.Length() < 12 ? default : velocity * MathF.Exp(-Friction * Clock.FrameTime);

        // Also with no movement, since the content or the view may have changed size.
        MoveTo(position + wheelStep + (dragging ? default : velocity * Clock.FrameTime));
        Bar?.Follow(this);
    }

    internal override void OnAttached(bool attached)
    {
        if (attached)
            Object.With(new Clip()).With(new ContentLayout(this));
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    void MoveTo(Vector2 wanted)
    {
        position = wanted == default ? default : Vector2.Clamp(wanted, Vector2.Zero, Axis * Range);
        if (position != wanted)
            (velocity, wheelOwed) = (default, default);
        Content.Rect.Offset = new(-MathF.Round(position.X), MathF.Round(position.Y));
    }

    sealed class ContentLayout(ScrollView view) : Layout
    {
        UiRect Content => view.Content.Rect;

        internal override float NaturalWidth() => Content.WantedWidth();

        internal override float HeightAt(float width) => Content.WantedHeight(WidthIn(width));

        internal override void Arrange(Rect area) =>
            Content.Place(area.X, area.Y, WidthIn(area.Width), view.IsSideways ? area.Height : MathF.Max(area.Height, HeightAt(area.Width)));

        float WidthIn(float room) => view.IsSideways ? MathF.Max(room, Content.WantedWidth()) : room;
    }
}
