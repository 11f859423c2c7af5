namespace Kestrova.Engine;

/// <summary>Where a finger or the mouse is and how far it moved in this frame, in pixels with Y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool IsMouse = false);

/// <summary>A component that stops touches inside its rectangle.</summary>
interface ITouchArea
{
    /// <param name="point">On the rectangle's paper.</param>
    bool Takes(Vector2 point);
}

/// <summary>Hears a touch that lifts where it began. The nearest object at or above the touched one that has any gets it.</summary>
public interface ITapTarget
{
    void OnTap(PointerEvent pointer);
}

/// <summary>Hears a drag that began on or below its object: every frame until it ends, with a delta of zero while it rests.</summary>
public interface IDragTarget
{
    /// <summary>Asked once, with the movement so far. A drag that is refused is offered to the objects above.</summary>
    bool TakesDrag(PointerEvent start);

    void OnDrag(PointerEvent pointer);

    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel over or below its object.</summary>
public interface IWheelTarget
{
    /// <returns>False to offer it to the objects above.</returns>
    bool OnWheel(WheelEvent wheel);
}
