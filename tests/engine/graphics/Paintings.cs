using SkiaSharp;

namespace Kestrova.Tests;

/// <summary>Picture files made of plain fields, in which any turn or mirroring shows.</summary>
public static class Paintings
{
    public static readonly Color Red = new(0.85f, 0.2f, 0.2f), Green = new(0.2f, 0.7f, 0.3f), Blue = new(0.2f, 0.35f, 0.85f);
    public static readonly Color Yellow = new(0.95f, 0.8f, 0.2f), Grey = new(0.4f, 0.4f, 0.4f);

    /// <summary>Red and green above, blue and yellow below.</summary>
    public static byte[] Quarters(int width = 64, int height = 64, SKEncodedImageFormat format = SKEncodedImageFormat.Png) =>
        Paint(width, height, (u, v) => v < 0.5f ? (u < 0.5f ? Red : Green) : (u < 0.5f ? Blue : Yellow), format);

    /// <summary>White above and grey below; green (or as given) ahead, blue to the right, yellow behind, red to the left.</summary>
    public static byte[] Room(Color? ahead = null)
    {
        Color[] walls = [Yellow, Red, ahead ?? Green, Blue, Yellow];
        return Paint(1024, 512, (u, v) => v < 0.375f ? Color.White : v > 0.625f ? Grey : walls[(int)(u * 4 + 0.5f)]);
    }

    /// <summary>Asks for the colour of each pixel by its place, from (0, 0) at the top left to (1, 1).</summary>
    public static byte[] Paint(
        int width, int height, Func<float, float, Color> colorAt, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height)
            .Select(i => colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height))
            .Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A))];
        using var data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    /// <summary>The texture's pixels, with Y up like a screen's.</summary>
    public static ScreenPicture Look(this Texture texture) => new(texture.Width, texture.Height, texture.GetPixels());

    /// <summary>Checks that the picture of <see cref="Quarters"/> lies around a place, the right way round.</summary>
    public static void ShouldShowQuarters(this ScreenPicture picture, Vector2 center, float reach)
    {
        picture[center.X - reach, center.Y + reach].ShouldBe(Red);
        picture[center.X + reach, center.Y + reach].ShouldBe(Green);
        picture[center.X - reach, center.Y - reach].ShouldBe(Blue);
        picture[center.X + reach, center.Y - reach].ShouldBe(Yellow);
    }
}
