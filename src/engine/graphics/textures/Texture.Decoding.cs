using SkiaSharp;

namespace Kestrova.Engine;

// The way of a picture to the GPU. Its sides are divided by a power of two, the reduction, when less will do.
public partial class Texture
{
    const int NotDecoded = int.MaxValue;

    private protected GpuImage? image;
    int imageReduction = NotDecoded;
    Decoding? decoding;
    bool isBroken;
    bool keepsPixels;

    /// <summary>The drawn frame in which the UI last showed it.</summary>
    internal long LastShown { get; private set; }

    /// <summary>The GPU memory that it could give up and get back by decoding again.</summary>
    internal long SpareBytes => source == null || keepsPixels ? 0 : image?.ByteCount ?? 0;

    /// <summary>Whether its picture turned out not to be one, so that nothing will ever show.</summary>
    public bool IsBroken => isBroken;

    /// <summary>The width at which materials show it: its own, or less where the GPU takes no texture so large.</summary>
    public int WidthOnGpu => Math.Max(1, Width / FullReduction);

    int FullReduction => (int)BitOperations.RoundUpToPowerOf2((uint)((Math.Max(Width, Height) - 1) / Gpu.MaxTextureSize + 1));

    /// <summary>Starts decoding at full size now, so that showing the picture later takes no time.</summary>
    public void Preload()
    {
        keepsPixels = true;
        Request(FullReduction);
    }

    /// <summary>The picture for the UI, sharp enough for the size at which the whole of it is drawn; null until decoded.</summary>
    internal SKImage? ImageFor(Vector2 drawnPixelSize)
    {
        LastShown = TextureMemory.Frame;
        var spare = Math.Min(Width / Math.Max(drawnPixelSize.X, 1), Height / Math.Max(drawnPixelSize.Y, 1));
        Request(Math.Max(FullReduction, spare >= 1 ? 1 << BitOperations.Log2((uint)spare) : 1));
        return image?.SkiaImage;
    }

    /// <summary>The picture for a material. It waits for the decoding: a room must not flash black, nor a bake miss a layer.</summary>
    internal GpuImage? AwaitImage()
    {
        for (Preload(); decoding is { } running; Preload())
            Finish(running, UploadWhileDecoding(running));
        return image;
    }

    internal virtual void DropFromGpu()
    {
        image?.Dispose();
        (image, imageReduction) = (null, NotDecoded);
    }

    static SKBitmap Decode(Func<SKData> source, int reduction, DecodedRows? rows = null)
    {
        using var data = source();
        return PictureCodec.Decode(data, reduction, rows);
    }

    /// <summary>Gives the GPU each band of rows as soon as it is decoded, so that little is left to copy at the end.</summary>
    /// <returns>The whole picture on the GPU, or null when it could not be taken in bands.</returns>
    static GpuImage? UploadWhileDecoding(Decoding running)
    {
        GpuImage? partial = null;
        var uploaded = 0;
        bool isFinished;
        do
        {
            isFinished = ((IAsyncResult)running.Pixels).AsyncWaitHandle.WaitOne(1);
            uploaded = running.Rows.Take(uploaded, (bitmap, from, count) =>
            {
                partial ??= new GpuImage(bitmap.Info);
                partial.Fill(from, count, bitmap.GetPixels() + from * (nint)bitmap.RowBytes);
            });
        }
        while (!isFinished);

        if (partial is { } whole && running.Pixels.IsCompletedSuccessfully && uploaded == whole.Height)
            return whole;
        partial?.Dispose();
        return null;
    }

    void Request(int reduction)
    {
        if (!Gpu.IsRunning)
            return;
        if (pending != null)
        {
            Upload(PictureCodec.Shrink(pending, Math.Max(1, Width / FullReduction), Math.Max(1, Height / FullReduction)), 1);
            pending = null;
        }
        else if (source != null && decoding == null && !isBroken && reduction < imageReduction)
        {
            StartDecoding(source, reduction);
        }
    }

    void StartDecoding(Func<SKData> from, int reduction)
    {
        var rows = new DecodedRows();
        var started = decoding = new(from, reduction, rows, Task.Run(() => Decode(from, reduction, rows)));
        MainThread.RunInBackground(() => started.Pixels, _ =>
        {
            if (decoding != started)
                return;
            Finish(started);
            Display.Invalidate();
        });
    }

    /// <param name="uploaded">The same pixels, already on the GPU.</param>
    void Finish(Decoding finished, GpuImage? uploaded = null)
    {
        decoding = null;
        var isCurrent = finished.Source == source;
        try
        {
            var pixels = finished.Pixels.GetAwaiter().GetResult();
            // An overtaken picture is still newer than the one on show, and a fast stream would otherwise show none.
            if (source != null && Gpu.IsRunning)
            {
                Upload(pixels, isCurrent ? finished.Reduction : NotDecoded, uploaded);
            }
            else
            {
                pixels.Dispose();
                uploaded?.Dispose();
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            isBroken = isCurrent;
            if (isCurrent)
                Log.Warning($"Cannot show the picture {Name}: {exception.Message}");
        }
    }

    void Upload(SKBitmap pixels, int reduction, GpuImage? uploaded = null)
    {
        using (pixels)
        {
            image?.Dispose();
            (image, imageReduction) = (uploaded ?? new GpuImage(pixels.Info, pixels.GetPixels()), reduction);
        }
    }

    sealed record Decoding(Func<SKData> Source, int Reduction, DecodedRows Rows, Task<SKBitmap> Pixels);
}
