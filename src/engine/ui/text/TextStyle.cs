namespace Kestrova.Engine;

/// <summary>How a text is set. The line height is a multiple of the size; tracking is extra room between letters.</summary>
public readonly record struct TextStyle(float Size, int Weight = 400, float LineHeight = 1.4f, float Tracking = 0, bool Capitals = false);
