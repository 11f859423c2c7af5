namespace Kestrova.Engine;

/// <summary>A soft shadow that falls downwards.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop);
