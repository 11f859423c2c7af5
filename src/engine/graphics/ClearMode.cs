namespace Kestrova.Engine;

/// <summary>What a camera starts from: the sky, its background colour, or the picture of the cameras before it.</summary>
public enum ClearMode { Sky, Color, DepthOnly }
