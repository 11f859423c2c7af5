namespace Kestrova.Engine;

/// <summary>Where a finger or the mouse is and how far it moved in this frame, in pixels with Y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool IsMouse = false);
