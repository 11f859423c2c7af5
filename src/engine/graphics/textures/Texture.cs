using System.Buffers;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// A picture for materials and UI images. It knows its size at once and is decoded off the main thread when first needed.
/// Its owner disposes it; whatever still shows it then shows nothing.
/// </summary>
public partial class Texture : IDisposable
{
    /// <summary>Gives the encoded picture again, so that its pixels need not be kept.</summary>
    Func<SKData>? source;

    /// <summary>Raw pixels on their way to the GPU.</summary>
    SKBitmap? pending;

    /// <summary>A transparent picture, to be filled by <see cref="SetPixels"/> or <see cref="SetEncoded"/>.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        TextureMemory.Add(this);
    }

    internal Texture(SKBitmap pixels) : this(pixels.Width, pixels.Height) => pending = pixels;

    /// <summary>How many textures have been made and not disposed.</summary>
    public static int LiveCount => TextureMemory.LiveCount;

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Whether materials smooth it when it is seen small, for a third more memory. Off by default.</summary>
    public bool Mipmaps { get; set; }

    public TextureWrap WrapAcross { get; set; }

    public TextureWrap WrapDown { get; set; }

    /// <summary>Reads a JPEG or PNG. The array is kept, so it must not change afterwards.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture FromBytes(byte[] encoded)
    {
        var size = PictureCodec.Measure(encoded);
        return new(size.Width, size.Height) { source = () => SKData.CreateCopy(encoded) };
    }

    /// <summary>Reads a JPEG or PNG file. Only the path is kept: the file is read again when its pixels are needed.</summary>
    /// <exception cref="InvalidDataException">The file is not a whole picture.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Texture FromFile(string path)
    {
        using var file = File.OpenRead(path);
        var length = file.Length <= Array.MaxLength ? (int)file.Length : throw new InvalidDataException("The picture is too large.");
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.ReadExactly(buffer, 0, length);
            var size = PictureCodec.Measure(buffer.AsSpan(0, length));
            return new(size.Width, size.Height) { Name = Path.GetFileName(path), source = () => ReadFile(path) };
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Whether the bytes are a picture that is not cut short. Safe on any thread.</summary>
    public static bool IsPicture(ReadOnlySpan<byte> encoded)
    {
        try
        {
            PictureCodec.Measure(encoded);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Replaces the picture, and its size, with opaque or premultiplied RGBA pixels, top row first.</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, 4L * width * height);
        Replace(width, height);
        pending = PictureCodec.Allocate(width, height, SKAlphaType.Premul);
        rgba.CopyTo(pending.GetPixelSpan());
    }

    /// <summary>Replaces the picture, and its size, with a JPEG or PNG. The UI shows the old one until that is decoded.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public void SetEncoded(byte[] encoded)
    {
        var size = PictureCodec.Measure(encoded);
        Replace(size.Width, size.Height);
        source = () => SKData.CreateCopy(encoded);
    }

    /// <summary>A copy of the picture as premultiplied RGBA, top row first.</summary>
    public byte[] GetPixels()
    {
        using var bitmap = ReadBitmap();
        return bitmap.Bytes;
    }

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Takes the pixels now and encodes them off the main thread; the texture may be disposed meanwhile.</summary>
    public Task<byte[]> EncodeJpegInBackground(int quality = 75)
    {
        var bitmap = ReadBitmap();
        return Task.Run(() =>
        {
            using (bitmap)
                return PictureCodec.Encode(bitmap, SKEncodedImageFormat.Jpeg, quality);
        });
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        Replace(Width, Height);
        DropFromGpu();
        IsDisposed = true;
        TextureMemory.Remove(this);
    }

    private protected SKBitmap ReadBitmap()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (source != null)
        {
            using var data = source();
            return PictureCodec.Decode(data, reduction: 1);
        }
        if ((pending?.Copy() ?? image?.Read()) is { } pixels)
            return pixels;
        var blank = PictureCodec.Allocate(Width, Height, SKAlphaType.Premul);
        blank.Erase(SKColors.Transparent);
        return blank;
    }

    static SKData ReadFile(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        return SKData.Create(file, file.Length) ?? throw new IOException($"Cannot read {path}.");
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = ReadBitmap();
        return PictureCodec.Encode(bitmap, format, quality);
    }

    void Replace(int width, int height)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        pending?.Dispose();
        (Width, Height, source, pending) = (width, height, null, null);
        (imageReduction, isBroken) = (NotDecoded, false);
        Display.Invalidate();
    }
}
