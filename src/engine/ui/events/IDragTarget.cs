namespace Kestrova.Engine;

/// <summary>Hears a drag that began on or below its object: every frame until it ends, with a delta of zero while it rests.</summary>
public interface IDragTarget
{
    /// <summary>Asked once, with the movement so far. A drag that is refused is offered to the objects above.</summary>
    bool TakesDrag(PointerEvent start);

    void OnDrag(PointerEvent pointer);

    void OnDrop(PointerEvent pointer);
}
