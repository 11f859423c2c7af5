using Gltf = SharpGLTF.Schema2;

namespace Kestrova.Engine;

/// <summary>Turns the materials and textures of one glTF file into the engine's, each once.</summary>
sealed class GltfMaterials(ICollection<IDisposable> resources)
{
    /// <summary>From this roughness on, a surface mirrors nothing of the sky.</summary>
    const float MatteRoughness = 0.45f;

    readonly Dictionary<Gltf.Material, Material> materials = [];
    readonly Dictionary<Gltf.Texture, Texture> textures = [];

    /// <summary>
    /// Which of a mesh's sets of texture coordinates the material's pictures use, and where each one falls on them: the base
    /// colour's, or without a base colour picture the emissive one's.
    /// </summary>
    public static TexturePlacement Picture(Gltf.Material? material) =>
        (Textured(material, "BaseColor") ?? Textured(material, "Emissive")) is { } channel ? TexturePlacement.Of(channel) : TexturePlacement.Plain;

    static Gltf.MaterialChannel? Textured(Gltf.Material? material, string channel) =>
        material?.FindChannel(channel) is { Texture: not null } found ? found : null;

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
            MainTexture = Read(baseColor?.Texture),
            IsTwoSided = source.DoubleSided,
            Transparency = source.Alpha switch
            {
                Gltf.AlphaMode.BLEND => Transparency.Blended,
                Gltf.AlphaMode.MASK => Transparency.CutOut,
                _ => Transparency.Opaque,
            },
        };
        material.SetNumber(Material.CutoffId, source.AlphaCutoff);
        // An unlit surface shows its base colour alone.
        if (!source.Unlit && source.FindChannel("Emissive") is { } emissive && emissive.Color != Vector4.Zero)
        {
            // The picture is sRGB, like the colour that it multiplies here; a power law lets the factor be encoded first.
            var strength = emissive.GetFactor("EmissiveStrength");
            material.SetColor(Material.EmissionId, Srgb.FromLinear(new(emissive.Color.AsVector3() * strength, 1)));
            material.SetTexture(Material.EmissionMapId, Read(emissive.Texture));
        }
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

    Texture? Read(Gltf.Texture? source)
    {
        if (source is null || Image(source) is not { } image)
            return null;
        if (textures.TryGetValue(source, out var known))
            return known;

        var texture = Texture.FromBytes(image.Content.Content.ToArray());
        resources.Add(texture);
        (texture.Mipmaps, texture.WrapAcross, texture.WrapDown) = (true, Wrap(source.Sampler?.WrapS), Wrap(source.Sampler?.WrapT));
        texture.WaitsToBeDrawn = true;
        return textures[source] = texture;
    }

    /// <summary>The texture's WebP picture where it has one, even beside a fallback; otherwise its plain one.</summary>
    static Gltf.Image? Image(Gltf.Texture texture) => new[] { texture.PrimaryImage, texture.FallbackImage }
        .FirstOrDefault(image => image?.Content.IsWebp == true) ?? texture.PrimaryImage ?? texture.FallbackImage;
}
