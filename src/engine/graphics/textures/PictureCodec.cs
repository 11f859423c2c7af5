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
    public static SKBitmap Decode(SKData data, int reduction)
    {
        using var codec = Open(data);
        var (info, width, height) = Sizes(codec, reduction);
        var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success)
            return Shrink(bitmap, width, height);
        bitmap.Dispose();
        throw new InvalidDataException("The picture is damaged.");
    }

    /// <summary>
    /// A decoder of the picture's rows with each side divided by <paramref name="reduction"/>, when they come top row first at
    /// that size; it owns <paramref name="data"/> from then on. Null when the picture has to be decoded whole.
    /// </summary>
    /// <param name="arrived">Told on the decoder's thread when a band is ready and none was before it.</param>
    /// <param name="wholeUpTo">The most bytes of a picture that is decoded whole all the same.</param>
    public static DecodedRows? DecodeInBands(SKData data, int reduction, Action arrived, long wholeUpTo = 0)
    {
        var codec = Open(data);
        var (info, width, height) = Sizes(codec, reduction);
        if (info.BytesSize64 > wholeUpTo && info.Width <= width && info.Height <= height && codec.StartScanlineDecode(info) == SKCodecResult.Success
            && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown)
        {
            return new(data, codec, info, arrived);
        }
        codec.Dispose();
        return null;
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

    /// <summary>The size at which the codec decodes, and the size that the picture is to have.</summary>
    static (SKImageInfo Decoded, int Width, int Height) Sizes(SKCodec codec, int reduction)
    {
        // JPEG can skip most of the work down to an eighth; other formats answer with their full size.
        var size = codec.GetScaledDimensions(1f / reduction);
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return (new(size.Width, size.Height, SKColorType.Rgba8888, alpha),
            (codec.Info.Width + reduction - 1) / reduction, (codec.Info.Height + reduction - 1) / reduction);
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
