namespace com.kestrova.customizer.service.shader;

/// <summary>The three ways in which the room's sphere is painted. Their inputs are the <c>ShaderProperties</c>.</summary>
public static class RoomShaders
{
    // Where the mask is white it shows "_FeatureTex" times the tint, where it is black the room, and a blend in between.
    // A missing picture reads as transparent, and so leaves the room as it is.
    const string PaintInsideMask = """
        uniform sampler2D _MainTex;
        uniform sampler2D _AlphaTex;
        uniform sampler2D _FeatureTex;
        uniform vec4 _TintColor;

        vec3 paint(vec2 uv)
        {
            vec4 finish = texture(_FeatureTex, uv);
            float mask = texture(_AlphaTex, uv).r;
            return texture(_MainTex, uv).rgb * (1.0 - mask * finish.a) + finish.rgb * _TintColor.rgb * mask;
        }
        """;

    /// <summary>The room's picture as it is.</summary>
    public static Shader Basic => Shader.Panorama;

    /// <summary>Shows the option's picture, tinted, inside the mask.</summary>
    public static Shader FeatureMask { get; } = Shader.ForPanorama("FeatureMask", PaintInsideMask);

    /// <summary>Shows the unpainted room, tinted, inside the mask, so that no tint builds on an earlier one.</summary>
    public static Shader Tint { get; } = Shader.ForPanorama("Tint", PaintInsideMask);
}
