namespace com.kestrova.utils;

public static class RenderTextureFormatUtils
{
    /// <summary>A bake is read back with eight bits to each of four channels, whatever it was drawn into.</summary>
    public static TextureFormat ToTextureFormat(TextureFormat renderTextureFormat) => TextureFormat.Rgba;
}
