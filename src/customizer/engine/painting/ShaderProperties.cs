namespace com.kestrova.customizer.configuration;

/// <summary>The inputs of the material on the room's sphere.</summary>
public static class ShaderProperties
{
    /// <summary>The room's picture, with every choice baked so far.</summary>
    public static readonly int MaterialMainTextureId = Shader.PropertyId("_MainTex");

    /// <summary>The chosen option's picture; for a tint, the unpainted room.</summary>
    public static readonly int MaterialFeatureTextureId = Shader.PropertyId("_FeatureTex");

    /// <summary>The open category's mask.</summary>
    public static readonly int MaterialAlphaTextureId = Shader.PropertyId("_AlphaTex");

    public static readonly int MaterialTintColorId = Shader.PropertyId("_TintColor");
}
