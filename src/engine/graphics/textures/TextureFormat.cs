namespace Kestrova.Engine;

/// <summary>The pixel format asked for a picture. A texture holds four uncompressed channels whichever it is.</summary>
public enum TextureFormat { Rgb, Rgba, Pvrtc4, Dxt1 }
