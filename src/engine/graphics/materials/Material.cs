namespace Kestrova.Engine;

/// <summary>A shader with the values of its named properties, which outlast a change of shader. It does not own its textures.</summary>
public sealed class Material(Shader shader)
{
    internal static readonly int MainTextureId = Shader.PropertyId("_MainTex");
    internal static readonly int ColorId = Shader.PropertyId("_Color");
    internal static readonly int EmissionId = Shader.PropertyId("_Emission");
    internal static readonly int EmissionMapId = Shader.PropertyId("_EmissionMap");
    internal static readonly int GlossId = Shader.PropertyId("_Gloss");
    internal static readonly int CutoffId = Shader.PropertyId("_Cutoff");

    readonly Dictionary<int, Texture?> textures = [];
    readonly Dictionary<int, Color> colors = new() { [EmissionId] = new(0, 0, 0, 1) };
    readonly Dictionary<int, float> numbers = [];

    public Shader Shader { get; set => Redraw.Set(ref field, value); } = shader;

    public Transparency Transparency { get; set => Redraw.Set(ref field, value); }

    /// <summary>Whether the backs of triangles are drawn too. Off by default.</summary>
    public bool IsTwoSided { get; set => Redraw.Set(ref field, value); }

    /// <summary>The property "_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureId);
        set => SetTexture(MainTextureId, value);
    }

    /// <summary>The property "_Color", white by default.</summary>
    public Color Color
    {
        get => GetColor(ColorId);
        set => SetColor(ColorId, value);
    }

    /// <summary>A sky for <see cref="RenderSettings.Sky"/>.</summary>
    public static Material GradientSky(Color zenith, Color horizon, Color ground)
    {
        var sky = new Material(Shader.GradientSky);
        sky.SetColor(Shader.PropertyId("_Zenith"), zenith);
        sky.SetColor(Shader.PropertyId("_Horizon"), horizon);
        sky.SetColor(Shader.PropertyId("_Ground"), ground);
        return sky;
    }

    /// <summary>Starts decoding its textures for a camera that is about to draw it, so that they decode side by side.</summary>
    internal void PrepareForDrawing()
    {
        // Every frame: no allocation.
        foreach (var texture in textures.Values)
        {
            if (texture is { IsDisposed: false })
                texture.PrepareForDrawing();
        }
    }

    /// <summary>Whether every texture that it shows is on the GPU, or will never show.</summary>
    internal bool IsReady => textures.Values.All(texture => texture is null or { IsDisposed: true } or { IsDecoded: true } or { IsBroken: true });

    /// <summary>The texture of a property (<see cref="Shader.PropertyId"/>); none once it has been disposed.</summary>
    public Texture? GetTexture(int property) => textures.GetValueOrDefault(property) is { IsDisposed: false } texture ? texture : null;

    public Color GetColor(int property) => colors.GetValueOrDefault(property, new(1, 1, 1, 1));

    public float GetNumber(int property) => numbers.GetValueOrDefault(property);

    /// <summary>Sets a texture and starts decoding it, unless it waits to be drawn; the next drawing with this material waits for that.</summary>
    public void SetTexture(int property, Texture? texture)
    {
        texture?.PrepareForMaterial();
        Set(textures, property, texture);
    }

    public void SetColor(int property, Color color) => Set(colors, property, color);

    public void SetNumber(int property, float number) => Set(numbers, property, number);

    static void Set<T>(Dictionary<int, T> values, int property, T value)
    {
        if (values.TryGetValue(property, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        values[property] = value;
        Display.InvalidateWorld();
    }
}
