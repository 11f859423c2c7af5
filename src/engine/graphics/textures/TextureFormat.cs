namespace Kestrova.Engine;

/// <summary>The channels that a picture is expected to have. A texture holds all four either way.</summary>
public enum TextureFormat { Rgb, Rgba }
