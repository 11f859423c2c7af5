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

        foreach (var length in new[] { 0, 3, 40, whole.Length / 2, whole.Length - 9 })
            Assert.Throws<InvalidDataException>(() => Texture.FromBytes(whole[..length]));
        Assert.False(Texture.IsPicture("<html>Not found</html>"u8));
        Assert.Equal(0, Texture.LiveCount);

        using var padded = Texture.FromBytes([.. whole, 0, 0, 0]);
        Assert.Equal((80, 40), (padded.Width, padded.Height));
    }

    [Fact]
    public void Pixels_survive_encoding_without_a_GPU()
    {
        using var stage = new TestStage();
        using var drawn = new Texture(1, 1);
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

        Assert.Null(texture.ImageFor(new(190, 95)));
        app.Step(2);
        Assert.Equal(200, texture.ImageFor(new(190, 95))!.Width);

        // The small one stands in while the large one is decoded.
        Assert.Equal(200, texture.ImageFor(new(500, 250))!.Width);
        app.Step(2);
        Assert.Equal(800, texture.ImageFor(new(500, 250))!.Width);
    }

    [Fact]
    public void Pictures_long_out_of_sight_give_their_memory_back_and_can_return()
    {
        using var app = TestApp.StartEmpty();
        var file = Paintings.Quarters(1024, 1024, SKEncodedImageFormat.Jpeg);
        var size = new Vector2(1024);
        var textures = Enumerable.Range(0, 14).Select(_ => Texture.FromBytes(file)).ToList();
        foreach (var texture in textures)
        {
            texture.ImageFor(size);
            app.Step(2).Picture();
        }

        Assert.NotNull(textures[^2].ImageFor(size));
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

        for (var frame = 0; frame < 4; frame++, app.Step())
            Assert.Null(texture.ImageFor(new(64)));

        Assert.Contains("gone.png", Assert.Single(app.Warnings));
    }
}
