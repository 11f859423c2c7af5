/*
 * Stands in for a browser page by painting a street grid with SkiaSharp and handing it out as JPEG
 * bytes through Drawn. Load and Resize only store what they are given and post Draw to the main
 * thread, so one picture is posted for each call and none is raised within it. Fail raises Failed
 * at once.
 */
using SkiaSharp;

namespace Kestrova.Tests;

/// <summary>A page that needs no browser: whatever its address, it is a plain grid of streets.</summary>
public sealed class FakeWebPage : IWebPage
{
    const int Block = 96;

    public static readonly Color Ground = Color.FromRgb(0xDDE6D5);

    Vector2 pixelSize;

    public event Action<byte[]>? Drawn;

    public event Action<string>? Failed;

    public Uri? Address { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Load(Uri address)
    {
        Address = address;
        MainThread.Post(Draw);
    }

    public void Resize(Vector2 size, float density)
    {
        pixelSize = size * density;
        MainThread.Post(Draw);
    }

    public void Fail() => Failed?.Invoke("the test made it fail");

    public void Press(Vector2 place) { }

    public void Move(Vector2 place) { }

    public void Release(Vector2 place) { }

    public void Wheel(Vector2 place, float notches) { }

    public void Dispose() => IsDisposed = true;

    void Draw()
    {
        // A Resize before the first Load, or a post that runs after Dispose, ends here without
        // raising Drawn.
        if (Address is null || IsDisposed)
            return;
        using var picture = new SKBitmap((int)pixelSize.X, (int)pixelSize.Y);
        picture.Erase((SKColor)new SKColorF(Ground.R, Ground.G, Ground.B));
        // At 200 by 100 pixels, streets start at 48 and 144; the second is drawn only downwards,
        // being past the height.
        for (var street = Block / 2; street < Math.Max(picture.Width, picture.Height); street += Block)
        {
            picture.Erase(SKColors.White, SKRectI.Create(street, 0, 6, picture.Height));
            picture.Erase(SKColors.White, SKRectI.Create(0, street, picture.Width, 6));
        }
        using var file = picture.Encode(SKEncodedImageFormat.Jpeg, 95);
        Drawn?.Invoke(file.ToArray());
    }
}
