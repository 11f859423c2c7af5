namespace Kestrova.Engine;

/// <summary>What a material finds beyond a texture's edge.</summary>
public enum TextureWrap { Repeat, Clamp, Mirror }
