/*
 * Keeps one Press for each touch id from Begin to End and decides from it whether the touch
 * becomes a tap or a drag. Update feeds each touch to Begin, Move or End, and afterwards works out
 * the hover once from the last mouse position, which Hover and mouse touches set. Begin fixes what
 * was hit and what may be tapped; Move looks for a drag target when the touch first passes the
 * slop; End gives the drop or the tap.
 */
namespace Kestrova.Engine;

/// <summary>Turns touches, the mouse and the wheel into hovers, presses, taps and drags.</summary>
static class Pointers
{
    const float MouseSlop = 5, FingerSlop = 10;

    static readonly Dictionary<long, Press> presses = [];
    static Vector2? mouse;
    static Control? hovered;
    static CursorShape cursor;
    static (Rect Area, double Until)? sent;

    static Pointers() => RunState.OnReset(() =>
    {
        presses.Clear();
        (mouse, hovered, cursor, sent) = (null, null, default, null);
    });

    /// <summary>
    /// Takes a touch on this area until then for the touch that sent something from it, also once what lies there has
    /// changed: a form that closes as soon as it is answered does not hand the rest of a double tap to what was beneath it.
    /// </summary>
    public static void Sent(Rect area, double until) => sent = (area, until);

    /// <summary>Whether a touch there now would be taken for the one that sent something.</summary>
    public static bool IsHeld(Vector2 position) => sent is { } last && Clock.Now < last.Until && last.Area.Contains(position);

    public static void Hover(Vector2? position) => mouse = position;

    public static void Wheel(WheelEvent wheel)
    {
        // Any stops at the nearest target that uses the wheel. Only when all refuse does a drag
        // surface get it, sought among the overlays alone because a marker in the world may have
        // been the hit.
        if (EventSystem.IsOn && !EventSystem.Above<IWheelTarget>(EventSystem.HitTest(wheel.Position)).Any(target => target.OnWheel(wheel)))
            EventSystem.Above<DragSurface>(EventSystem.HitOverlay(wheel.Position)).FirstOrDefault()?.OnWheel(wheel);
    }

    public static void Update(IEnumerable<Touch> touches)
    {
        foreach (var touch in touches)
        {
            var pointer = new PointerEvent(touch.Position, touch.Delta, touch.Id == Touch.MouseId);
            if (pointer.IsMouse)
                mouse = touch.Position;
            // Once the event system is off, a touch in whatever phase ends its press: a drag still
            // gets its drop, but nothing is tapped.
            if (touch.Phase == TouchPhase.Began && EventSystem.IsOn)
                Begin(touch.Id, pointer);
            else if (touch.IsOver || !EventSystem.IsOn)
                End(touch.Id, pointer, mayTap: touch.Phase == TouchPhase.Ended && EventSystem.IsOn);
            else if (presses.TryGetValue(touch.Id, out var press))
                Move(press, pointer);
        }
        UpdateHover();
    }

    static void Begin(long id, PointerEvent pointer)
    {
        // No press is stored, so the later phases of this touch find nothing to move or end.
        if (IsHeld(pointer.Position))
            return;
        var hit = EventSystem.HitTest(pointer.Position);
        var press = presses[id] = new(pointer.Position, hit, TapObject(hit));
        var control = press.Tapped?.Get<Control>() is { CanInteract: true } usable ? usable : null;
        // A press on anything but a usable text input passes null here and so takes the focus
        // away.
        Focus.MoveTo(control as TextInput, byKeyboard: false);
        control?.SetPressed(true, pointer);
    }

    static void Move(Press press, PointerEvent pointer)
    {
        var moved = pointer.Position - press.Start;
        // At a density of 2 a finger must move more than 20 pixels and a mouse more than 10.
        // HasMoved keeps the targets from being asked again, and if all refuse, the touch may
        // still end as a tap.
        if (!press.HasMoved && moved.Length() > (pointer.IsMouse ? MouseSlop : FingerSlop) * Runtime.Host.Density)
        {
            press.HasMoved = true;
            var start = pointer with { Position = press.Start, Delta = moved };

            // A drag that begins on a marker belongs to the view behind it.
            press.Dragged = EventSystem.Above<IDragTarget>(press.Hit)
                .Concat(EventSystem.Above<DragSurface>(EventSystem.HitOverlay(press.Start)))
                .FirstOrDefault(target => target.TakesDrag(start));
            if (press.Dragged is not null)
                press.Tapped?.Get<Control>()?.SetPressed(false, pointer);
        }
        // Moves are heard only by a running target, while the drop in End asks just that it be
        // alive.
        if (press.Dragged is Component { IsRunning: true })
            Log.Guard(() => press.Dragged.OnDrag(pointer));
    }

    static void End(long id, PointerEvent pointer, bool mayTap)
    {
        if (!presses.Remove(id, out var press))
            return;
        press.Tapped?.Get<Control>()?.SetPressed(false, pointer);
        if (press.Dragged is Component { IsAlive: true })
            Log.Guard(() => press.Dragged.OnDrop(pointer));
        // A tap needs the same tap object under the lifting finger as at the start.
        if (press.Dragged is not null || !mayTap || press.Tapped is null || TapObject(EventSystem.HitTest(pointer.Position)) != press.Tapped)
            return;
        // The list is copied first, since a tap may change the object's components.
        foreach (var target in press.Tapped.Components.Where(component => component.IsRunning).OfType<ITapTarget>().ToList())
            Log.Guard(() => target.OnTap(pointer));
    }

    static SceneObject? TapObject(SceneObject? hit) => (EventSystem.Above<ITapTarget>(hit).FirstOrDefault() as Component)?.Object;

    static void UpdateHover()
    {
        // While any press drags, nothing counts as hovered and the cursor returns to its default.
        var dragging = presses.Values.Any(press => press.Dragged is not null);
        var target = mouse is { } point && EventSystem.IsOn && !dragging ? TapObject(EventSystem.HitTest(point)) : null;
        var control = target?.Get<Control>() is { CanInteract: true } usable ? usable : null;
        if (control != hovered)
        {
            hovered?.SetHovered(false);
            (hovered = control)?.SetHovered(true);
        }

        var shape = control is TextInput ? CursorShape.Text : control is not null || target?.Get<Label>() is not null ? CursorShape.Hand : default;
        if (shape != cursor)
            Runtime.Host.SetCursor(cursor = shape);
    }

    sealed record Press(Vector2 Start, SceneObject? Hit, SceneObject? Tapped)
    {
        public bool HasMoved { get; set; }

        public IDragTarget? Dragged { get; set; }
    }
}
