using SkiaSharp;

namespace Kestrova.Tests;

/// <summary>The window's pixels at one moment, with Y up from the bottom left.</summary>
public sealed class ScreenPicture(int width, int height, byte[] rgba)
{
    readonly byte[] rgba = rgba;

    public int Width => width;

    public int Height => height;

    public Color this[float x, float y]
    {
        get
        {
            Assert.True(new Rect(0, 0, width, height).Contains(new(x, y)), $"({x}, {y}) is off the screen.");
            var at = 4 * ((height - 1 - (int)y) * width + (int)x);
            return Color.FromBytes(rgba[at], rgba[at + 1], rgba[at + 2]);
        }
    }

    public static ScreenPicture Read()
    {
        using var screen = FrameRenderer.ReadScreen();
        return new(screen.Width, screen.Height, screen.GetPixels());
    }

    public Color Average(Rect area)
    {
        var colors = Places(area).Select(place => this[place.X, place.Y]).ToList();
        return colors.Aggregate((sum, color) => sum + color) * (1f / colors.Count);
    }

    /// <summary>The share of the pixels, in an area or everywhere, that visibly differ from another picture's.</summary>
    /// <param name="tolerance">What a channel may differ by and count as the same; by default it forgives JPEG.</param>
    public float ShareChangedFrom(ScreenPicture other, Rect? area = null, float tolerance = 0.03f) =>
        Places(area ?? new(0, 0, width, height))
            .Average(place => this[place.X, place.Y].IsNear(other[place.X, place.Y], tolerance) ? 0f : 1f);

    /// <summary>The part of the picture inside an area, in whole pixels.</summary>
    public ScreenPicture Crop(Rect area)
    {
        var (left, bottom) = ((int)area.X, (int)area.Y);
        var (cropWidth, cropHeight) = ((int)area.Width, (int)area.Height);
        Assert.True(left >= 0 && bottom >= 0 && left + cropWidth <= width && bottom + cropHeight <= height, $"{area} is off the screen.");
        var cropped = new byte[4 * cropWidth * cropHeight];
        for (var row = 0; row < cropHeight; row++)
            Array.Copy(rgba, 4 * ((height - bottom - cropHeight + row) * width + left), cropped, 4 * row * cropWidth, 4 * cropWidth);
        return new(cropWidth, cropHeight, cropped);
    }

    /// <summary>Writes artifacts/screens/NAME.png and returns its path.</summary>
    public string Save(string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(Repository.PathOf("artifacts/screens")).FullName, name + ".png");
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    /// <summary>Writes artifacts/screens/NAME.png with the pictures side by side at half their size, as a strip of moments.</summary>
    public static string SaveStrip(string name, params ScreenPicture[] frames)
    {
        var (width, height) = (frames[0].Width / 2, frames[0].Height / 2);
        using var strip = new SKBitmap(width * frames.Length, height);
        using (var canvas = new SKCanvas(strip))
        {
            for (var i = 0; i < frames.Length; i++)
            {
                var info = new SKImageInfo(frames[i].Width, frames[i].Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
                using var frame = SKImage.FromPixelCopy(info, frames[i].rgba);
                canvas.DrawImage(frame, SKRect.Create(i * width, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        var path = Path.Combine(Directory.CreateDirectory(Repository.PathOf("artifacts/screens")).FullName, name + ".png");
        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    static IEnumerable<(int X, int Y)> Places(Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select (x, y);
}

public static class ColorChecks
{
    /// <summary>Whether no channel differs by more than the tolerance, which by default forgives rounding and JPEG.</summary>
    public static bool IsNear(this Color color, Color other, float tolerance = 0.03f) =>
        Math.Max(Math.Abs(color.R - other.R), Math.Max(Math.Abs(color.G - other.G), Math.Abs(color.B - other.B))) <= tolerance;

    public static void ShouldBe(this Color actual, Color expected, float tolerance = 0.03f) =>
        Assert.True(actual.IsNear(expected, tolerance), $"Expected the colour {Hex(expected)}, but saw {Hex(actual)}.");

    static string Hex(Color color) => ((SKColor)new SKColorF(color.R, color.G, color.B)).ToString().Remove(1, 2);
}
