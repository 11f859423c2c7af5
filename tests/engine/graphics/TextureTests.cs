/*
 * Tests pictures on their way from encoded bytes to the UI and the 3D scene: damaged ones are
 * refused, the others are decoded at a fitting size or in bands, and memory is given back. Asking
 * a texture for an image also starts its decoding and yields null until there is one to show, so
 * the tests ask, step the app and ask again. Where decoding must get on without frames, they poll
 * its state for up to 30 seconds instead. The pictures are painted here, so their sizes and
 * colours are known.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrova.Tests.Graphics;

public class TextureTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Png)]
    public void A_picture_cut_short_anywhere_is_refused(SKEncodedImageFormat format)
    {
        using var stage = new TestStage();
        var whole = Paintings.Quarters(80, 40, format);

        // The cuts leave nothing, part of the signature, the first headers, half the file, and all
        // but the end. A PNG closes with a chunk of 12 bytes, so taking 9 away spoils only that
        // chunk and leaves the pixel data whole.
        foreach (var length in new[] { 0, 3, 40, whole.Length / 2, whole.Length - 9 })
            Assert.Throws<InvalidDataException>(() => Texture.FromBytes(whole[..length]));
        Assert.False(Texture.IsPicture("<html>Not found</html>"u8));
        Assert.Equal(0, Texture.LiveCount);

        // Bytes after the end of a picture are no damage: only missing ones may lead to a refusal.
        using var padded = Texture.FromBytes([.. whole, 0, 0, 0]);
        Assert.Equal((80, 40), (padded.Width, padded.Height));
    }

    [Fact]
    public void Pixels_survive_encoding_without_a_GPU()
    {
        using var stage = new TestStage();
        using var drawn = new Texture(1, 1);
        // The texture starts as 1 by 1 and takes its new size from this call, so the encoders
        // below must use 64 by 64, whose middle is (32, 32).
        drawn.SetPixels(Texture.FromBytes(Paintings.Quarters()).GetPixels(), 64, 64);

        Texture.FromBytes(drawn.EncodeJpeg()).Look().ShouldShowQuarters(new(32, 32), 16);
        Texture.FromBytes(drawn.EncodePng()).Look().ShouldShowQuarters(new(32, 32), 16);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Png)]
    public void The_UI_gets_no_more_pixels_than_it_shows(SKEncodedImageFormat format)
    {
        using var app = TestApp.StartEmpty();
        var texture = Texture.FromBytes(Paintings.Quarters(800, 400, format));

        // The first request finds nothing decoded, but it sets the decoding going. A quarter of
        // 800 is 200, which still covers the 190 asked for, while an eighth would be 100 and too
        // small.
        Assert.Null(texture.ImageFor(new(190, 95)));
        app.Step(2);
        Assert.Equal(200, texture.ImageFor(new(190, 95))!.Width);

        // The small one stands in while the large one is decoded.
        Assert.Equal(200, texture.ImageFor(new(500, 250))!.Width);
        app.Step(2);
        // Half the width, 400, would fall short of 500, so the picture comes at its full 800.
        Assert.Equal(800, texture.ImageFor(new(500, 250))!.Width);
    }

    [Fact]
    public void Pictures_long_out_of_sight_give_their_memory_back_and_can_return()
    {
        using var app = TestApp.StartEmpty();
        var file = Paintings.Quarters(1024, 1024, SKEncodedImageFormat.Jpeg);
        var size = new Vector2(1024);
        // Each picture unpacks to 1024 x 1024 x 4 bytes, or 4 MB, so the fourteen together come to
        // 56 MB. That is more than is kept for pictures out of sight.
        var textures = Enumerable.Range(0, 14).Select(_ => Texture.FromBytes(file)).ToList();
        foreach (var texture in textures)
        {
            texture.ImageFor(size);
            app.Step(2).Picture();
        }

        Assert.NotNull(textures[^2].ImageFor(size));
        // The null shows that the oldest picture was given back, and the same call asks for it
        // again, which is why it is there after the next steps.
        Assert.Null(textures[0].ImageFor(size));
        app.Step(2);
        Assert.NotNull(textures[0].ImageFor(size));
    }

    [Fact]
    public void A_file_that_goes_before_it_is_shown_gives_one_warning()
    {
        using var app = TestApp.StartEmpty();
        var path = Path.Combine(app.Folder, "gone.png");
        File.WriteAllBytes(path, Paintings.Quarters());
        var texture = Texture.FromFile(path);
        File.Delete(path);

        // The step stands in the loop's increment, so each of the four requests falls in a frame
        // of its own. A warning per request would make four, and Assert.Single below allows one.
        for (var frame = 0; frame < 4; frame++, app.Step())
            Assert.Null(texture.ImageFor(new(64)));

        Assert.Contains("gone.png", Assert.Single(app.Warnings));
    }

    [Fact]
    public void A_picture_decoded_in_bands_holds_a_few_while_nobody_takes_them_and_arrives_whole()
    {
        // The fixed seed gives the same picture on each run, and noise makes the rows differ, so a
        // band copied to the wrong place shows up in the final comparison.
        var noise = new Random(3);
        var encoded = Paintings.Paint(200, 1500, (_, _) => new(noise.NextSingle(), noise.NextSingle(), noise.NextSingle()), SKEncodedImageFormat.Jpeg);
        using var whole = PictureCodec.Decode(SKData.CreateCopy(encoded), reduction: 1);
        using var rows = PictureCodec.DecodeInBands(SKData.CreateCopy(encoded), reduction: 1, arrived: () => { })!;
        rows.Start();

        // Nobody takes rows yet, so the decoder has to pause by itself with the picture
        // unfinished. If it ran on to the end, the whole picture would pile up in memory.
        Assert.True(SpinWait.SpinUntil(() => rows.IsResting, TimeSpan.FromSeconds(30)), "The decoder never rests.");
        Assert.False(rows.Decoded.IsCompleted);
        // The upper bound is a third of the bands in the whole picture, rounded down.
        Assert.InRange(rows.Bands, 2, 1500 / DecodedRows.BandHeight / 3);

        var taken = new byte[whole.ByteCount];
        var next = 0;
        while (next < whole.Height)
        {
            // Bands must come in order and without gaps: each starts at the row where the last one
            // ended. The copy uses the row length of the picture decoded whole, so both decoders
            // must lay out their rows alike.
            rows.Take((from, count, pixels) =>
            {
                Assert.Equal(next, from);
                Marshal.Copy(pixels, taken, from * whole.RowBytes, count * whole.RowBytes);
                next += count;
            });
            // Taking bands makes room for more, and the pause gives the decoder time to fill it.
            Thread.Sleep(1);
        }

        Assert.True(SpinWait.SpinUntil(() => rows.Decoded.IsCompletedSuccessfully, TimeSpan.FromSeconds(30)));
        Assert.Equal(whole.Bytes, taken);
    }

    [Fact]
    public void A_small_picture_is_decoded_whole_without_waiting_for_the_main_thread()
    {
        using var app = TestApp.StartEmpty();
        var texture = Texture.FromBytes(Paintings.Quarters(600, 1000, SKEncodedImageFormat.Jpeg));
        // The test's own thread runs the frames, and it stays in the wait below, so the decoding
        // has to finish without any frame. The single step after it is then enough to make the
        // image available.
        texture.Preload();

        // Its rows would otherwise wait for frames to take them, a few bands at a time.
        Assert.True(SpinWait.SpinUntil(() => MainThread.UnfinishedWork == 0, TimeSpan.FromSeconds(30)), "The decoder waits.");
        Runtime.Step(1 / 60f);
        Assert.Equal(600, texture.ImageFor(new(600, 1000))?.Width);
    }

    [Fact]
    public void A_picture_given_up_half_way_stops_decoding_quietly()
    {
        var encoded = Paintings.Paint(200, 1500, (u, v) => new(u, v, 0.5f), SKEncodedImageFormat.Jpeg);
        var rows = PictureCodec.DecodeInBands(SKData.CreateCopy(encoded), reduction: 1, arrived: () => { })!;
        rows.Start();
        Assert.True(SpinWait.SpinUntil(() => rows.IsResting, TimeSpan.FromSeconds(30)), "The decoder never rests.");
        // Taking the waiting bands lets the decoder go on, so the disposal can meet it at work and
        // not only at rest. It must then end as a success, neither failed nor cancelled.
        rows.Take((_, _, _) => { });
        rows.Dispose();
        Assert.True(SpinWait.SpinUntil(() => rows.Decoded.IsCompletedSuccessfully, TimeSpan.FromSeconds(30)));

        // The same through a texture: one disposed while it decodes leaves no work behind and says nothing.
        using var app = TestApp.StartEmpty();
        var texture = Texture.FromBytes(encoded);
        texture.Preload();
        texture.Dispose();
        app.Step(2);
        Assert.False(MainThread.IsBusy);
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void A_model_decodes_its_pictures_when_first_drawn_and_gives_them_back_once_long_hidden()
    {
        using var app = TestApp.StartEmpty(64, 64);
        var camera = app.Add(new Camera());
        Color[] colours = [Paintings.Red, Paintings.Green, Paintings.Blue, Paintings.Yellow];
        var rooms = colours.Select(colour =>
        {
            var room = app.Add(RoomSphere.Create("Room"));
            var texture = Texture.FromBytes(Solid(colour));
            texture.WaitsToBeDrawn = true;
            room.Require<MeshRenderer>().Material.MainTexture = texture;
            return (Object: room, Texture: texture, Colour: colour);
        }).ToList();

        // The first room is shown again at the end, so it stays visible while the other three are
        // hidden, the second room for the longest time.
        foreach (var shown in rooms.Append(rooms[0]))
        {
            rooms.ForEach(room => room.Object.Active = room == shown);
            app.Pixel(32, 32).ShouldBe(shown.Colour);
        }

        // Three hidden pictures of 16 MB are more than memory keeps spare: once they have long been hidden, the oldest goes.
        for (var frame = 0; frame < 310; frame++)
        {
            // The camera turns between 0 and 1 degree, so no two frames in a row have the same
            // view.
            camera.Transform.Euler = new(0, frame % 2, 0);
            app.Picture();
        }
        // A picture of 2048 x 2048 x 4 bytes takes 16 MB, or 16 << 20. The second room was hidden
        // first, so its picture goes and counts 0, while the other two stay as spare memory.
        var hidden = rooms.Skip(1).Select(room => room.Texture.SpareBytes).ToList();
        Assert.Equal([0, 16 << 20, 16 << 20], hidden);

        // Asked for again while still hidden, as before a tap that shows it, a picture given back decodes with no camera drawing it.
        var givenBack = Assert.Single(rooms, room => !room.Texture.IsDecoded);
        // The first call answers false but also asks for the picture, and the loop then gives it
        // up to 200 steps to arrive.
        Assert.False(Rehearsal.Ready(givenBack.Object));
        for (var frame = 0; frame < 200 && !Rehearsal.Ready(givenBack.Object); frame++)
            app.Step(1);
        Assert.True(givenBack.Texture.IsDecoded);

        rooms.ForEach(room => room.Object.Active = room == rooms[1]);
        app.Pixel(32, 32).ShouldBe(Paintings.Green);
    }

    /// <summary>
    /// A flat colour makes a small PNG that still unpacks to the full 16 MB.
    /// </summary>
    static byte[] Solid(Color colour)
    {
        using var bitmap = new SKBitmap(2048, 2048);
        bitmap.Erase((SKColor)new SKColorF(colour.R, colour.G, colour.B));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
