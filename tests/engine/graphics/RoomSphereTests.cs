/*
 * Looks from inside a sphere that shows a panorama and checks the direction, sharpness, seams and
 * size limits of its picture by reading pixels from a window of 400 by 300. The constructor sets
 * up the app, camera and material for each test, and the tests then change the camera's turn or
 * the material's texture. One test also bakes the panorama through a second camera into a render
 * texture and puts the result back on the sphere.
 */
using SkiaSharp;
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Graphics;

public sealed class RoomSphereTests : IDisposable
{
    readonly TestApp app = TestApp.StartEmpty(400, 300);
    readonly Camera camera;
    readonly Material material;

    public RoomSphereTests()
    {
        camera = app.Add(new Camera());
        material = app.Add(RoomSphere.Create("Room")).Require<MeshRenderer>().Material;
        material.MainTexture = Texture.FromBytes(Room());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_room_is_upright_and_not_mirrored()
    {
        foreach (var (yaw, wall) in new[] { (0, Green), (90, Blue), (180, Yellow), (270, Red) })
        {
            camera.Transform.Euler = new(0, yaw, 0);
            app.Pixel(200, 150).ShouldBe(wall);
            app.Pixel(200, 295).ShouldBe(Color.White);
            app.Pixel(200, 5).ShouldBe(Grey);
        }

        // Halfway between two walls their border is in the middle of the window, so a mirrored
        // room would exchange these two colours.
        camera.Transform.Euler = new(0, 45, 0);
        app.Pixel(196, 150).ShouldBe(Green);
        app.Pixel(204, 150).ShouldBe(Blue);
    }

    [Fact]
    public void A_room_is_shown_as_its_picture_is_with_no_edge_smoothing_over_it()
    {
        // The squares are 2048 / 512 = 4 pixels wide, which gives smoothing plenty of edges to
        // alter if it touched the room at all.
        material.MainTexture = Texture.FromBytes(Paint(2048, 1024, (u, v) => ((int)(u * 512) + (int)(v * 256)) % 2 == 0 ? Color.White : Color.Black));
        camera.Transform.Euler = new(10, 30, 0);
        var unsmoothed = app.Picture();
        RenderSettings.Antialiasing = 0;
        Assert.Equal(0, app.Picture().ShareChangedFrom(unsmoothed));
    }

    [Fact]
    public void There_is_no_seam_behind_and_no_hole_above()
    {
        // Where the picture's ends meet, u jumps between 1 and 0. A mipmap level chosen from that
        // jump would be far too small and show as a line of mixed colour.
        material.MainTexture!.Mipmaps = true;
        foreach (var yaw in new[] { 179.9f, 180, 180.1f, 180.25f })
        {
            camera.Transform.Euler = new(0, yaw, 0);
            Assert.All(Enumerable.Range(0, 400), x => app.Pixel(x, 150).ShouldBe(Yellow));
        }

        // Straight up, the middle column of the window runs through the sphere's pole.
        camera.Transform.Euler = new(-90, 0, 0);
        Assert.All(Enumerable.Range(0, 300), y => app.Pixel(200, y).ShouldBe(Color.White));
    }

    [Fact]
    public void Fine_stripes_seen_small_with_mipmaps_blend_to_grey_and_without_them_break_up()
    {
        var stripes = Paint(4096, 2048, (u, _) => (int)(u * 4096) % 2 == 0 ? Color.White : Color.Black);
        camera.FieldOfView = 100;
        material.MainTexture = Texture.FromBytes(stripes);
        // Proves that the stripes are fine enough to break up, without which the checks below
        // would pass for nothing.
        Assert.True(Spread() > 0.3f, "Without mipmaps the test shows nothing.");

        material.MainTexture = Texture.FromBytes(stripes);
        material.MainTexture.Mipmaps = true;
        Assert.InRange(Spread(), 0, 0.1f);
        // The same again across the seam.
        camera.Transform.Euler = new(0, 180, 0);
        Assert.InRange(Spread(), 0, 0.1f);

        // The most and least red of a row across the middle.
        float Spread()
        {
            var row = Enumerable.Range(20, 360).Select(x => app.Pixel(x, 150).R).ToList();
            return row.Max() - row.Min();
        }
    }

    [Fact]
    public void A_picture_too_large_for_the_GPU_is_reduced()
    {
        // The limit is shared by the whole process, so it is put back even when a check fails.
        var limit = Gpu.MaxTextureSize;
        try
        {
            Gpu.MaxTextureSize = 300;
            material.MainTexture = Texture.FromBytes(Room());
            app.Pixel(200, 150).ShouldBe(Green);
            // Halving 1024 until it fits into 300 gives 512, then 256. The texture itself goes on
            // reporting the size of its picture.
            Assert.Equal((1024, 256), (material.MainTexture.Width, material.MainTexture.AwaitImage()!.Width));
        }
        finally
        {
            Gpu.MaxTextureSize = limit;
        }
    }

    [Fact]
    public void A_bake_waits_for_its_inputs_and_keeps_every_other_pixel_exactly()
    {
        // With noise, a shift by a single pixel would already show.
        var noise = new Random(1);
        var room = Texture.FromBytes(Paint(256, 128, (_, _) => new(noise.NextSingle(), noise.NextSingle(), noise.NextSingle())));
        material.Shader = Shader.ForPanorama("Masked", """
            uniform sampler2D _MainTex, _Mask;
            uniform vec4 _Paint;
            vec3 paint(vec2 uv) { return mix(texture(_MainTex, uv).rgb, _Paint.rgb, texture(_Mask, uv).r); }
            """);
        material.MainTexture = room;
        var target = new RenderTexture(256, 128);
        app.Add(new Camera { FlatMaterial = material, TargetTexture = target });

        // The mask and the paint are not set yet, and until they are the room must come through
        // byte for byte.
        Assert.Equal(room.GetPixels(), target.ReadBack().GetPixels());

        material.SetColor(Shader.PropertyId("_Paint"), Red);
        material.SetTexture(Shader.PropertyId("_Mask"), Texture.FromBytes(Paint(256, 128, (_, v) => v < 0.5f ? Color.White : Color.Black)));
        var baked = target.ReadBack();
        baked.Look()[10, 100].ShouldBe(Red);
        // Skips 64 rows of 256 pixels with four bytes each, the half that the mask paints over,
        // and compares the half that it leaves alone.
        Assert.Equal(room.GetPixels()[(256 * 64 * 4)..], baked.GetPixels()[(256 * 64 * 4)..]);

        // On the sphere the baked picture looks just like the painting that it replaces.
        var painted = app.Picture();
        (material.Shader, material.MainTexture) = (Shader.Panorama, baked);
        Assert.InRange(app.Picture().ShareChangedFrom(painted), 0, 0.03f);
        // The camera that bakes into a texture must not have taken the place of the main one.
        Assert.Same(camera, Camera.Main);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_that_the_GPU_takes_while_it_is_decoded_arrives_whole(SKEncodedImageFormat format)
    {
        var noise = new Random(2);
        using var room = Texture.FromBytes(Paint(2048, 1024, (_, _) => new(noise.NextSingle(), noise.NextSingle(), noise.NextSingle()), format));
        using var onGpu = room.AwaitImage()!.Read();
        // Compared with the texture's own decoded pixels and not with the painted noise, which
        // JPEG does not keep exactly.
        Assert.Equal(room.GetPixels(), onGpu.Bytes);
    }

    [Fact]
    public void Only_real_changes_ask_for_a_frame()
    {
        // Settled first, so that frames still due from the loading are not counted below. The
        // values then set are those already in force.
        var frames = app.Settle().ChangedFrames;
        (camera.FieldOfView, material.MainTexture, RenderSettings.Fog) = (60, material.MainTexture, false);
        Assert.Equal(frames, app.Step(3).ChangedFrames);

        // Disposing of the texture is a real change, though no property is set: the next picture
        // has to be drawn without it.
        material.MainTexture!.Dispose();
        app.Pixel(200, 150).ShouldBe(Color.Black);
    }
}
