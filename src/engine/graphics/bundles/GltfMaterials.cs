using Gltf = SharpGLTF.Schema2;

namespace Kestrova.Engine;

/// <summary>Turns the materials and textures of one glTF file into the engine's, each once.</summary>
sealed class GltfMaterials(ICollection<IDisposable> resources)
{
    /// <summary>From this roughness on, a surface mirrors nothing of the sky.</summary>
    const float MatteRoughness = 0.45f;

    readonly Dictionary<Gltf.Material, Material> materials = [];
    readonly Dictionary<Gltf.Texture, Texture> textures = [];

    /// <summary>Which of a mesh's sets of texture coordinates the material's picture uses, and where each one falls on it.</summary>
    public static TexturePlacement Picture(Gltf.Material? material) =>
        material?.FindChannel("BaseColor") is { } channel ? TexturePlacement.Of(channel) : TexturePlacement.Plain;

    public Material Read(Gltf.Material? source)
    {
        if (source == null)
            return new(Shader.Lit);
        if (materials.TryGetValue(source, out var known))
            return known;

        var baseColor = source.FindChannel("BaseColor");
        var material = new Material(source.Unlit ? Shader.Unlit : Shader.Lit)
        {
            Color = Srgb.FromLinear(baseColor?.Color ?? Vector4.One),
            MainTexture = baseColor?.Texture is { PrimaryImage: not null } texture ? Read(texture) : null,
            IsTwoSided = source.DoubleSided,
            Transparency = source.Alpha switch
            {
                Gltf.AlphaMode.BLEND => Transparency.Blended,
                Gltf.AlphaMode.MASK => Transparency.CutOut,
                _ => Transparency.Opaque,
            },
        };
        material.SetNumber(Material.CutoffId, source.AlphaCutoff);
        if (source.FindChannel("Emissive") is { Texture: null } emissive)
            material.SetColor(Material.EmissionId, Srgb.FromLinear(emissive.Color));
        if (source.FindChannel("MetallicRoughness") is { Texture: null } finish)
            material.SetNumber(Material.GlossId, Math.Max(0, 1 - finish.GetFactor("RoughnessFactor") / MatteRoughness));
        return materials[source] = material;
    }

    static TextureWrap Wrap(Gltf.TextureWrapMode? mode) => mode switch
    {
        Gltf.TextureWrapMode.CLAMP_TO_EDGE => TextureWrap.Clamp,
        Gltf.TextureWrapMode.MIRRORED_REPEAT => TextureWrap.Mirror,
        _ => TextureWrap.Repeat,
    };

    Texture Read(Gltf.Texture source)
    {
        if (textures.TryGetValue(source, out var known))
            return known;

        var texture = Texture.FromBytes(source.PrimaryImage.Content.Content.ToArray());
        resources.Add(texture);
        (texture.Mipmaps, texture.WrapAcross, texture.WrapDown) = (true, Wrap(source.Sampler?.WrapS), Wrap(source.Sampler?.WrapT));
        texture.WaitsToBeDrawn = true;
        return textures[source] = texture;
    }
}
