/*
 * Checks how glTF bundles are read, using a small sample whose JSON is altered by changes of the
 * form path=value. Tests of the picture go through Show, which puts the first scene before a
 * camera, and compare pixels; tests of refusal call Bundle.FromBytes directly and look at the
 * exception. The sample shows red at the top left, green at the top right and blue at the bottom
 * left, so the pixel at (175, 175) reveals a mirrored, turned or shifted picture. Live counts show
 * whether a refused or unloaded bundle still holds memory.
 */
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Graphics;

public class BundleTests
{
    const string Surface = "materials/0/pbrMetallicRoughness";

    [Fact]
    public void A_scene_keeps_its_names_and_places_and_nothing_is_mirrored()
    {
        using var app = Show();

        app.Picture().ShouldShowQuarters(new(200, 150), 25);
        var poster = Stage.Find("Poster")!;
        Assert.Equal("Wall", poster.Parent!.Name);
        Assert.Equal(new Bounds(new(-1, -1, 5), new(1, 1, 5)), Bounds.Of(poster.Parent));
        Assert.Single(Stage.All<BoxCollider>(), collider => collider.Object == poster);
    }

    /// <summary>
    /// Both rotations are quarter turns, 0.7071 being the sine of 45 degrees. Unturned, the wall
    /// stands at depth 3 and the poster at depth 5. Copied unchanged, the quaternions would swing
    /// the poster to (2, 0, 3) and (0, -2, 3); the change of handedness reverses both.
    /// </summary>
    [Theory]
    [InlineData("[0, 0.7071, 0, 0.7071]", -2, 0, 3)]
    [InlineData("[0.7071, 0, 0, 0.7071]", 0, 2, 3)]
    public void Turns_carry_over_to_the_left_handed_space(string rotation, float x, float y, float z)
    {
        using var stage = new TestStage();
        var wall = Bundle.FromBytes(SampleBundle.Bytes($"nodes/0/rotation={rotation}")).Instantiate("Wall")!;

        Assert.InRange(Vector3.Distance(wall.Children[0].Transform.Position, new(x, y, z)), 0, 1e-3f);
    }

    /// <summary>
    /// A mirroring scale must not make the front count as a back. The factor 0.214 is linear and
    /// becomes 0.5 in sRGB. Alpha 0.5 over black halves the red too, alpha 0.4 falls below glTF's
    /// default mask cutoff of 0.5, and without an alphaMode the surface is opaque and its alpha is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("green", "nodes/0/scale=[-1,1,1]")]
    [InlineData("nothing", "nodes/1/rotation=[0,1,0,0]")]
    [InlineData("green", "nodes/1/rotation=[0,1,0,0]", "materials/0/doubleSided=true")]
    [InlineData("half red", Surface + "/baseColorFactor=[0.214,0.214,0.214,1]")]
    [InlineData("half red", "meshes/0/primitives/0/attributes/COLOR_0=2")]
    [InlineData("half red", Surface + "/baseColorFactor=[1,1,1,0.5]", "materials/0/alphaMode=\"BLEND\"")]
    [InlineData("nothing", Surface + "/baseColorFactor=[1,1,1,0.4]", "materials/0/alphaMode=\"MASK\"")]
    [InlineData("red", Surface + "/baseColorFactor=[1,1,1,0.4]")]
    public void Scale_sides_colours_and_alpha_show_in_the_top_left_corner(string expected, params string[] changes)
    {
        using var app = Show(changes);

        app.Pixel(175, 175).ShouldBe(expected switch { "green" => Green, "red" => Red, "half red" => Red * 0.5f, _ => Color.Black });
    }

    [Fact]
    public void Objects_outlive_their_bundle_and_take_its_memory_with_them()
    {
        using var app = TestApp.StartEmpty(400, 300);
        app.Add(new Camera());
        var bundle = Bundle.FromBytes(SampleBundle.Bytes());
        var wall = bundle.Instantiate("Wall")!;
        Assert.Null(bundle.Instantiate("Nowhere"));

        // The wall still uses the texture and the mesh, so both stay alive. The second call on the
        // same bundle must still find the objects made before the first.
        bundle.Unload(destroyObjects: false);
        app.Step().Picture().ShouldShowQuarters(new(200, 150), 25);
        Assert.Equal((1, 1), (Texture.LiveCount, Mesh.LiveCount));

        bundle.Unload(destroyObjects: true);
        app.Step();
        Assert.Equal((false, 0, 0), (wall.IsAlive, Texture.LiveCount, Mesh.LiveCount));
    }

    /// <summary>
    /// Node 1 is the poster below node 0, so making 0 its child closes a loop, while 9 names no
    /// node. A count of 2,000,000,000 exceeds a 32-bit size as soon as an element takes two bytes.
    /// The last two cases point at files outside the bundle. The refusal must come from FromBytes,
    /// before anything is instantiated.
    /// </summary>
    [Theory]
    [InlineData("nodes/1/children=[0]")]
    [InlineData("nodes/1/children=[9]")]
    [InlineData("accessors/0/count=2000000000")]
    [InlineData("accessors/0/count=2")]
    [InlineData("bufferViews/4/byteLength=30")]
    [InlineData("buffers/0/uri=\"../outside.bin\"")]
    [InlineData("images=[{\"uri\": \"/etc/hostname\"}]")]
    public void A_bundle_that_lies_is_refused(string change)
    {
        using var stage = new TestStage();

        Assert.Throws<InvalidDataException>(() => Bundle.FromBytes(SampleBundle.Bytes(change)));
        Assert.Equal(0, Texture.LiveCount);
    }

    [Theory]
    [InlineData("KHR_draco_mesh_compression")]
    [InlineData("KHR_texture_basisu")]
    [InlineData("KHR_meshopt_compression")]
    [InlineData("")]
    public void A_bundle_that_requires_an_extension_not_read_is_refused_by_its_name(string extension)
    {
        using var stage = new TestStage();

        // KHR_mesh_quantization comes first and must be accepted, so the exception has to name the
        // second entry, not merely the first in the list.
        var refusal = Assert.Throws<UnsupportedBundleException>(() =>
            Bundle.FromBytes(SampleBundle.Bytes($"extensionsRequired=[\"KHR_mesh_quantization\", \"{extension}\"]")));
        Assert.Equal(extension, refusal.Extension);
        Assert.Contains($"extension {extension},", refusal.Message);
        Assert.Equal(0, Texture.LiveCount);
    }

    [Theory]
    [InlineData("KHR_materials_sheen", "{\"sheenColorFactor\": [1, 1, 1]}")]
    [InlineData("KHR_materials_clearcoat", "{\"clearcoatFactor\": 1}")]
    [InlineData("KHR_materials_transmission", "{\"transmissionFactor\": 1}")]
    [InlineData("KHR_materials_variants", "{\"mappings\": [{\"material\": 0, \"variants\": [0]}]}")]
    [InlineData("KHR_materials_volume", "{\"thicknessFactor\": 1}")]
    public void An_optional_material_extension_leaves_the_picture_and_its_colour(string extension, string content)
    {
        // Lit, so that the light on the surface counts too.
        string[] lit = ["extensionsUsed=null", "materials/0/extensions=null"];
        // One point in each quarter, 25 pixels from the middle both ways.
        Vector2[] quarters = [new(175, 175), new(225, 175), new(175, 125), new(225, 125)];
        Color[] plain;
        using (var app = Show(lit))
            plain = [.. quarters.Select(app.Pixel)];

        var target = extension == "KHR_materials_variants" ? "meshes/0/primitives/0" : "materials/0";
        // The list that lit sets to null is filled again here, so changes have to apply in order.
        // Variants belong to the primitive, the other extensions to the material.
        using var withExtension = Show([.. lit, $"extensionsUsed=[\"{extension}\"]", $"{target}/extensions={{\"{extension}\": {content}}}"]);
        foreach (var (place, color) in quarters.Zip(plain))
            withExtension.Pixel(place).ShouldBe(color);
        // Two black pictures would match as well, so this makes sure that light reached the
        // surface.
        Assert.NotEqual(Color.Black, plain[0]);
    }

    /// <summary>
    /// Take the point (0.25, 0.25), measured from the top left. The first case gives u = 0.5 + 0.5
    /// * 0.25 = 0.625, in the green half; the second gives v = 0.625, in the blue one. The quarter
    /// turn gives (v, 1 - u) = (0.25, 0.75), which is blue too.
    /// </summary>
    [Theory]
    [InlineData("{\"offset\": [0.5, 0], \"scale\": [0.5, 1]}", "green")]
    [InlineData("{\"offset\": [0, 0.5], \"scale\": [1, 0.5]}", "blue")]
    [InlineData("{\"rotation\": 1.5707963, \"offset\": [0, 1]}", "blue")]
    public void A_texture_transform_moves_the_picture_on_its_surface(string transform, string expected)
    {
        // The change replaces the whole list, so the unlit extension has to be named again.
        using var app = Show(
            "extensionsUsed=[\"KHR_materials_unlit\", \"KHR_texture_transform\"]",
            $"{Surface}/baseColorTexture/extensions={{\"KHR_texture_transform\": {transform}}}");

        app.Pixel(175, 175).ShouldBe(expected == "green" ? Green : Blue);
    }

    [Fact]
    public void Cut_or_damaged_bytes_load_or_are_refused_and_nothing_else()
    {
        using var stage = new TestStage();
        var whole = SampleBundle.Bytes();
        // Starts with no bytes and stops short of the full length, so each piece really is cut.
        for (var length = 0; length < whole.Length; length += 97)
            Assert.Throws<InvalidDataException>(() => Bundle.FromBytes(whole[..length]));

        // The fixed seed repeats the same damage in each run. Odd rounds write a digit, which can
        // leave the JSON readable but a number wrong, so that checks behind the parser are
        // reached. A damaged name may make Instantiate return null, which passes as loaded.
        var noise = new Random(7);
        for (var round = 0; round < 500; round++)
        {
            var damaged = whole.ToArray();
            damaged[noise.Next(damaged.Length)] = (byte)(round % 2 == 0 ? noise.Next(256) : '0' + noise.Next(10));
            Assert.True(Record.Exception(() => Bundle.FromBytes(damaged).Instantiate("Wall")) is null or InvalidDataException);
        }
    }

    static TestApp Show(params string[] changes) => Show(SampleBundle.Bytes(changes));

    /// <summary>The bundle's first scene, seen from the origin along +Z, on black.</summary>
    internal static TestApp Show(byte[] file)
    {
        // The caller has to dispose the returned app. The camera is added after the step that
        // follows LoadScene, and the bundle needs at least one scene.
        var app = TestApp.StartEmpty(400, 300);
        var bundle = Bundle.FromBytes(file);
        bundle.LoadScene(bundle.SceneNames[0]);
        app.Step().Add(new Camera { Clear = ClearMode.Color, Background = Color.Black });
        return app;
    }
}
