namespace Kestrova.Engine;

/// <summary>A corner of a triangle. (0, 0) is a texture's top left; the tint is an amount of light, such as baked shade.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Coordinates, Vector4 Tint);
