using System.Buffers.Binary;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Reads and writes picture files. Safe on any thread.</summary>
static unsafe class PictureCodec
{
    const long MaxPixels = 16384L * 8192;

    public static SKBitmap Allocate(int width, int height, SKAlphaType alphaType) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, alphaType));

    /// <summary>The size of a picture, without decoding it.</summary>
    /// <exception cref="InvalidDataException">It is no picture, is cut short or is absurdly large.</exception>
    public static SKSizeI Measure(ReadOnlySpan<byte> encoded)
    {
        fixed (byte* start = encoded)
        {
            using var data = SKData.Create((nint)start, encoded.Length);
            using var codec = Open(data);
            var isWhole = codec.EncodedFormat switch
            {
                SKEncodedImageFormat.Jpeg => JpegHasEnd(encoded),
                SKEncodedImageFormat.Png => encoded.LastIndexOf("IEND"u8) >= 0,
                _ => true,
            };
            return isWhole ? codec.Info.Size : throw new InvalidDataException("The picture is cut short.");
        }
    }

    /// <summary>Decodes a picture with each side divided by <paramref name="reduction"/>.</summary>
    /// <param name="rows">Told of the rows as they are decoded, when the picture comes top row first at its final size.</param>
    public static SKBitmap Decode(SKData data, int reduction, DecodedRows? rows = null)
    {
        using var codec = Open(data);
        // JPEG can skip most of the work down to an eighth; other formats answer with their full size.
        var size = codec.GetScaledDimensions(1f / reduction);
        var (width, height) = ((codec.Info.Width + reduction - 1) / reduction, (codec.Info.Height + reduction - 1) / reduction);
        var bitmap = Allocate(size.Width, size.Height, codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var isWhole = size.Width <= width && size.Height <= height && rows is not null
            ? ReadInBands(codec, bitmap, rows)
            : codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        if (!isWhole)
        {
            rows?.Abandon();
            bitmap.Dispose();
            throw new InvalidDataException("The picture is damaged.");
        }

        return Shrink(bitmap, width, height);
    }

    /// <summary>Gives the bitmap itself when it fits, or else a smaller one in its place.</summary>
    public static SKBitmap Shrink(SKBitmap bitmap, int width, int height)
    {
        if (bitmap.Width <= width && bitmap.Height <= height)
            return bitmap;
        using (bitmap)
            return bitmap.Resize(bitmap.Info.WithSize(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    public static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format, int quality)
    {
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    static bool ReadInBands(SKCodec codec, SKBitmap bitmap, DecodedRows rows)
    {
        const int Band = 128;
        if (codec.StartScanlineDecode(bitmap.Info) != SKCodecResult.Success || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown)
            return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;

        rows.Begin(bitmap);
        for (var done = 0; done < bitmap.Height;)
        {
            var count = Math.Min(Band, bitmap.Height - done);
            if (codec.GetScanlines(bitmap.GetPixels() + done * bitmap.RowBytes, count, bitmap.RowBytes) != count)
                return false;
            rows.Reach(done += count);
        }
        return true;
    }

    static SKCodec Open(SKData data)
    {
        var codec = (data.IsEmpty ? null : SKCodec.Create(data)) ?? throw new InvalidDataException("The data are not a picture.");
        if ((long)codec.Info.Width * codec.Info.Height <= MaxPixels)
            return codec;
        codec.Dispose();
        throw new InvalidDataException("The picture is too large.");
    }

    static bool JpegHasEnd(ReadOnlySpan<byte> jpeg)
    {
        const byte Marker = 0xFF, StartOfScan = 0xDA, EndOfImage = 0xD9;

        // The header segments are stepped over because a thumbnail among them has an end of its own.
        var at = 2;
        while (at + 4 <= jpeg.Length && jpeg[at] == Marker && jpeg[at + 1] != StartOfScan)
            at += jpeg[at + 1] == Marker ? 1 : 2 + BinaryPrimitives.ReadUInt16BigEndian(jpeg[(at + 2)..]);
        return at < jpeg.Length && jpeg[at..].IndexOf([Marker, EndOfImage]) >= 0;
    }
}
