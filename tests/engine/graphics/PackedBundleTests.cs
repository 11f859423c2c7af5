/*
 * Loads the sample bundle with parts of its glTF JSON replaced, to check instancing, emissive
 * pictures and WebP textures. The edits are strings that name a place in the JSON and its new
 * value; bytes given to WithData are reached there as buffer view 5. Most of the tests then show
 * the bundle in a small window and compare pixels at known places with the coloured quarters of
 * the poster. Another expects the load to be refused and no texture to stay alive.
 */
using SkiaSharp;
using static Kestrova.Tests.Paintings;
using static Kestrova.Tests.GltfFile;

namespace Kestrova.Tests.Graphics;

/// <summary>What the packing tools write beside plain glTF: instances of a mesh, pictures that glow, and WebP pictures.</summary>
public class PackedBundleTests
{
    const string Instancing = "EXT_mesh_gpu_instancing";

    [Fact]
    public void Instances_show_the_mesh_at_each_place_and_a_mirrored_one_the_right_way_round()
    {
        // Half-size posters at three places along X, the last one mirrored, and one behind the camera, out of view.
        float[] moves = [-1.5f, 0, 0, 0, 0, 0, 1.5f, 0, 0, -1.5f, 0, 50];
        // Four moves of three floats take 4 * 3 * 4 = 48 bytes, which is the offset of the scales.
        // The two accessors added below are numbers 4 and 5.
        float[] scales = [0.5f, 0.5f, 1, 0.5f, 0.5f, 1, -0.5f, 0.5f, 1, 0.5f, 0.5f, 1];
        using var app = BundleTests.Show(SampleBundle.WithData([.. Raw(moves), .. Raw(scales)],
            $"extensionsUsed=[\"KHR_materials_unlit\", \"{Instancing}\"]",
            Accessor(offset: 0, count: 4, "VEC3"), Accessor(offset: 48, count: 4, "VEC3"),
            $"nodes/1/extensions={{\"{Instancing}\": {{\"attributes\": {{\"TRANSLATION\": 4, \"SCALE\": 5}}}}}}"));

        var seen = app.Screenshot("bundle-instances").Picture();
        seen.ShouldShowQuarters(new(125, 150), 12);
        seen.ShouldShowQuarters(new(200, 150), 12);
        // Read as upper left, upper right, lower left, lower right: the mirrored poster has its
        // left and right colours exchanged. It must also still be drawn, although mirroring
        // reverses the winding of its triangles.
        Expect([seen[263, 162], seen[287, 162], seen[263, 138], seen[287, 138]], Green, Red, Yellow, Blue);
        // One unit is 50 pixels here, so the middle poster ends at 225 and the mirrored one begins
        // at 250; between them nothing may be drawn.
        seen[237, 162].ShouldBe(Color.Black);
        var poster = Stage.Find("Poster")!;
        // The outer posters reach 1.5 + 0.5 = 2 along X. The one behind the camera lies at 5 - 50
        // = -45, and counts although it is out of view.
        Assert.Equal(new Bounds(new(-2, -0.5f, -45), new(2, 0.5f, 5)), Bounds.Of(poster));
        Assert.Single(Stage.All<MeshRenderer>());
    }

    [Fact]
    public void An_instance_turned_by_normalized_shorts_is_placed_before_its_node()
    {
        // A half turn about Z, then two along X; the node's half scale after that brings it to one.
        float[] move = [2, 0, 0];
        // As a normalized short the greatest value is 1, which makes the quaternion (0, 0, 1, 0),
        // a half turn about Z.
        short[] turn = [0, 0, short.MaxValue, 0];
        using var app = BundleTests.Show(SampleBundle.WithData([.. Raw(move), .. Raw(turn)],
            $"extensionsUsed=[\"KHR_materials_unlit\", \"KHR_mesh_quantization\", \"{Instancing}\"]",
            $"extensionsRequired=[\"KHR_mesh_quantization\", \"{Instancing}\"]",
            Accessor(offset: 0, count: 1, "VEC3"), Accessor(offset: 12, count: 1, "VEC4", componentType: 5122, normalized: true),
            "nodes/1/scale=[0.5, 0.5, 1]",
            $"nodes/1/extensions={{\"{Instancing}\": {{\"attributes\": {{\"TRANSLATION\": 4, \"ROTATION\": 5}}}}}}"));

        var seen = app.Picture();
        // The move of 2 is halved by the node to 1, or 50 pixels, so the poster's middle is at
        // 250. Applied in the other order, the move would end at 300.
        Expect([seen[238, 162], seen[262, 162], seen[238, 138], seen[262, 138]], Yellow, Blue, Green, Red);
        seen[200, 150].ShouldBe(Color.Black);
    }

    [Theory]
    [InlineData("{\"TRANSLATION\": 1}")]
    [InlineData("{\"TRANSLATION\": 0, \"SCALE\": 4}")]
    [InlineData("{}")]
    public void Instances_of_the_wrong_shape_or_count_are_refused(string attributes)
    {
        using var stage = new TestStage();

        Assert.Throws<InvalidDataException>(() => Bundle.FromBytes(SampleBundle.Bytes(
            "accessors/+={\"bufferView\": 0, \"componentType\": 5126, \"count\": 3, \"type\": \"VEC3\"}",
            $"nodes/1/extensions={{\"{Instancing}\": {{\"attributes\": {attributes}}}}}")));
        // Pictures read before the refusal must have been released again.
        Assert.Equal(0, Texture.LiveCount);
    }

    [Theory]
    [InlineData("quarters", "[1, 1, 1]", "")]
    [InlineData("quarters", "[0.5, 0.5, 0.5]", "{\"KHR_materials_emissive_strength\": {\"emissiveStrength\": 2}}")]
    [InlineData("quarters in the haze", "[1, 1, 1]", "")]
    [InlineData("black", "[0, 0, 0]", "")]
    [InlineData("green", "[1, 1, 1]", "transform")]
    public void An_emissive_picture_glows_on_a_black_surface_whatever_the_light_and_the_haze(
        string expected, string factor, string extensions)
    {
        // In the haze the surface is white and the fog thick and black, so the quarters can be
        // seen only if the glow passes through the fog undimmed.
        var inHaze = expected.EndsWith("haze");
        var picture = extensions == "transform"
            ? "{\"index\": 0, \"extensions\": {\"KHR_texture_transform\": {\"offset\": [0.5, 0], \"scale\": [0.5, 1]}}}"
            : "{\"index\": 0}";
        using var app = BundleTests.Show(SampleBundle.Bytes(
            "extensionsUsed=[\"KHR_texture_transform\", \"KHR_materials_emissive_strength\"]",
            $"materials/0/pbrMetallicRoughness={{\"baseColorFactor\": [{(inHaze ? "1, 1, 1" : "0, 0, 0")}, 1]}}",
            $"materials/0/emissiveFactor={factor}", $"materials/0/emissiveTexture={picture}",
            $"materials/0/extensions={(extensions is "" or "transform" ? "null" : extensions)}"));
        if (inHaze)
            (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.FogDensity) = (true, Color.Black, 2);

        var seen = app.Step().Picture();
        if (expected.StartsWith("quarters"))
            seen.ShouldShowQuarters(new(200, 150), 25);
        else
            seen[175, 175].ShouldBe(expected == "green" ? Green : Color.Black);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_webp_picture_is_read_alone_or_in_place_of_its_fallback(bool alone)
    {
        // Beside a fallback the WebP picture is plain green, so green where the fallback has red
        // and yellow proves which of the two was used.
        var webp = alone ? Quarters(format: SKEncodedImageFormat.Webp) : Paint(64, 64, (_, _) => Green, SKEncodedImageFormat.Webp);
        using var app = BundleTests.Show(SampleBundle.WithData(webp,
            "extensionsUsed=[\"KHR_materials_unlit\", \"EXT_texture_webp\"]",
            alone ? "extensionsRequired=[\"EXT_texture_webp\"]" : "extensionsRequired=null",
            $"textures=[{{{(alone ? "" : "\"source\": 0, ")}\"extensions\": {{\"EXT_texture_webp\": {{\"source\": 1}}}}}}]",
            "images/+={\"bufferView\": 5, \"mimeType\": \"image/webp\"}"));

        var seen = app.Picture();
        if (alone)
            seen.ShouldShowQuarters(new(200, 150), 25);
        else
            Expect([seen[175, 175], seen[225, 125]], Green, Green);
    }

    static string Accessor(int offset, int count, string type, int componentType = 5126, bool normalized = false) =>
        $"accessors/+={{\"bufferView\": 5, \"byteOffset\": {offset}, \"componentType\": {componentType}, \"count\": {count}, "
        + $"\"type\": \"{type}\"{(normalized ? ", \"normalized\": true" : "")}}}";

    static void Expect(Color[] seen, params Color[] expected)
    {
        // Zip stops at the shorter list, so give as many expected colours as seen ones.
        foreach (var (color, wanted) in seen.Zip(expected))
            color.ShouldBe(wanted);
    }
}
