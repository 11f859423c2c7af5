using SkiaSharp;

namespace Kestrova.Engine;

// The way of a picture to the GPU. Its sides are divided by a power of two, the reduction, when less will do.
public partial class Texture
{
    const int NotDecoded = int.MaxValue;

    // The most that a picture may take in memory, decoded, and still be decoded whole rather than in bands: 1024 by 1024.
    const long WholeBytes = 4 << 20;

    /// <summary>How many drawn frames, some five seconds of motion, a material's picture stays after a camera last drew it.</summary>
    const long MaterialFrames = 300;

    /// <summary>Those that the UI has asked for and that are still on their way: a view that shows them is not ready yet.</summary>
    static readonly HashSet<Texture> awaited = [];

    private protected GpuImage? image;
    int imageReduction = NotDecoded;
    Decoding? decoding;
    bool isBroken;
    bool keepsPixels;
    long framesKept;

    /// <summary>The drawn frame in which the UI or a camera last showed it.</summary>
    internal long LastShown { get; private set; }

    /// <summary>The GPU memory that it could give up and get back by decoding again.</summary>
    internal long SpareBytes => source == null || keepsPixels || TextureMemory.Frame - LastShown <= framesKept ? 0 : image?.ByteCount ?? 0;

    /// <summary>
    /// Whether it waits to be decoded until a camera first draws it, rather than from when a material takes it: a model's
    /// pictures, which may never be looked at. That drawing waits for the decoding.
    /// </summary>
    internal bool WaitsToBeDrawn { get; set; }

    /// <summary>Whether the UI has asked for a picture that is still being decoded, and so shows a gap where it goes.</summary>
    public static bool IsAnyAwaited => awaited.Count > 0;

    /// <summary>Whether its picture is on the GPU, so that the UI shows it rather than a gap.</summary>
    public bool IsDecoded => image is not null;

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

    /// <summary>
    /// Starts decoding at full size now, for a material that is to show it. Unlike <see cref="Preload"/> it lets the picture go
    /// again, when memory is short, once no camera has drawn it for a while: a hidden model does not hold its pictures for good.
    /// </summary>
    internal void PrepareForMaterial()
    {
        (LastShown, framesKept) = (TextureMemory.Frame, MaterialFrames);
        if (!WaitsToBeDrawn)
            Request(FullReduction);
    }

    /// <summary>Starts decoding for a camera that is about to draw it, so that several pictures decode side by side.</summary>
    internal void PrepareForDrawing()
    {
        WaitsToBeDrawn = false;
        PrepareForMaterial();
    }

    /// <summary>The picture for the UI, sharp enough for the size at which the whole of it is drawn; null until decoded.</summary>
    internal SKImage? ImageFor(Vector2 drawnPixelSize)
    {
        LastShown = TextureMemory.Frame;
        var spare = Math.Min(Width / Math.Max(drawnPixelSize.X, 1), Height / Math.Max(drawnPixelSize.Y, 1));
        Request(Math.Max(FullReduction, spare >= 1 ? 1 << BitOperations.Log2((uint)spare) : 1));
        if (image is null && decoding is not null)
            awaited.Add(this);
        return image?.SkiaImage;
    }

    /// <summary>The picture for a material if it is on the GPU now, without asking for it.</summary>
    internal GpuImage? DecodedImage => image;

    /// <summary>The picture for a material. It waits for the decoding: a room must not flash black, nor a bake miss a layer.</summary>
    internal GpuImage? AwaitImage()
    {
        PrepareForDrawing();
        for (; decoding is { } running; Request(FullReduction))
            Await(running, until: () => false);
        return image;
    }

    /// <summary>Waits for the pictures that the UI has asked for and that are still on their way, which decode side by side.</summary>
    /// <returns>Whether there were any.</returns>
    internal static bool AwaitAsked(Func<bool> until)
    {
        if (awaited.Count == 0)
            return false;
        foreach (var texture in awaited.ToList())
        {
            if (texture.decoding is { } running)
                texture.Await(running, until);
        }
        return true;
    }

    /// <summary>Waits for a decoding and shows what it gives, unless it is given up on first.</summary>
    void Await(Decoding running, Func<bool> until)
    {
        // Each band goes to the GPU as soon as it is decoded, so that little is left to copy after the last.
        while (!((IAsyncResult)running.Pixels).AsyncWaitHandle.WaitOne(1))
        {
            if (until())
                return;
            running.TakeRows();
        }
        Finish(running);
    }

    internal virtual void DropFromGpu()
    {
        image?.Dispose();
        (image, imageReduction) = (null, NotDecoded);
        // A picture on its way would take the memory again at once; it is decoded anew when it is wanted.
        decoding?.Dispose();
        decoding = null;
        awaited.Remove(this);
    }

    void Request(int reduction)
    {
        if (!Gpu.IsRunning)
            return;
        if (pending != null)
        {
            using (var pixels = PictureCodec.Shrink(pending, Math.Max(1, Width / FullReduction), Math.Max(1, Height / FullReduction)))
                Show(new GpuImage(pixels.Info, pixels.GetPixels()), 1);
            pending = null;
        }
        else if (source != null && decoding == null && !isBroken && reduction < imageReduction)
        {
            StartDecoding(source, reduction);
        }
    }

    void StartDecoding(Func<SKData> from, int reduction)
    {
        var started = decoding = new(from, reduction);
        MainThread.RunInBackground(() => started.Pixels, done =>
        {
            if (decoding == started)
            {
                Finish(started);
                Display.Invalidate();
            }
            // One given up on the way may still have decoded the whole picture; reading its fault counts it as seen.
            else if (done.Exception is null)
            {
                done.Result?.Dispose();
            }
        });
    }

    void Finish(Decoding finished)
    {
        decoding = null;
        awaited.Remove(this);
        var isCurrent = finished.Source == source;
        try
        {
            using var pixels = finished.Pixels.GetAwaiter().GetResult();
            // An overtaken picture is still newer than the one on show, and a fast stream would otherwise show none.
            if (source != null && Gpu.IsRunning)
            {
                var arrived = pixels is null ? finished.TakeImage() : new GpuImage(pixels.Info, pixels.GetPixels());
                Show(arrived ?? throw new InvalidDataException("The picture did not arrive whole."), isCurrent ? finished.Reduction : NotDecoded);
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            isBroken = isCurrent;
            if (isCurrent)
                Log.Warning($"Cannot show the picture {Name}: {exception.Message}");
        }
        finally
        {
            finished.Dispose();
        }
    }

    void Show(GpuImage arrived, int reduction)
    {
        image?.Dispose();
        (image, imageReduction) = (arrived, reduction);
        // Made as it arrives, so that the first frame to draw it has nothing left to do for it.
        if (Mipmaps)
            arrived.Bind(withMipmaps: true);
    }

    /// <summary>A picture being decoded, and the GPU image that its rows go to meanwhile.</summary>
    sealed class Decoding : IDisposable
    {
        readonly Lock gate = new();
        DecodedRows? rows;
        bool isDisposed;
        GpuImage? partial;
        int taken;

        public Decoding(Func<SKData> source, int reduction)
        {
            (Source, Reduction) = (source, reduction);
            Pixels = Task.Run(() => Decode(source, reduction));
        }

        public Func<SKData> Source { get; }

        public int Reduction { get; }

        /// <summary>The whole picture when it could not come in bands, or else null once every band has been decoded.</summary>
        public Task<SKBitmap?> Pixels { get; }

        /// <summary>Hands the GPU the rows decoded so far.</summary>
        public void TakeRows()
        {
            lock (gate)
            {
                if (isDisposed || rows is not { } bands)
                    return;
                bands.Take((from, count, pixels) =>
                {
                    partial ??= new GpuImage(bands.Picture);
                    partial.Fill(from, count, pixels);
                    taken += count;
                });
            }
        }

        /// <summary>The picture on the GPU, the caller's from now on, or null when not all of it has come.</summary>
        public GpuImage? TakeImage()
        {
            TakeRows();
            if (partial is not { } whole || taken != whole.Height)
                return null;
            partial = null;
            return whole;
        }

        public void Dispose()
        {
            lock (gate)
            {
                isDisposed = true;
                rows?.Dispose();
            }
            partial?.Dispose();
            partial = null;
        }

        async Task<SKBitmap?> Decode(Func<SKData> source, int reduction)
        {
            var data = source();
            DecodedRows? bands;
            try
            {
                // The rows are taken as they come even when nobody waits for the picture, so that they are never all held at once.
                // A small picture is held whole for the moment it takes to reach the GPU, and so never waits for the main thread.
                bands = PictureCodec.DecodeInBands(data, reduction, arrived: () => MainThread.Lend(TakeRows), wholeUpTo: WholeBytes);
            }
            catch
            {
                data.Dispose();
                throw;
            }

            if (bands is null)
            {
                using (data)
                    return PictureCodec.Decode(data, reduction);
            }

            lock (gate)
            {
                if (isDisposed)
                {
                    bands.Dispose();
                    return null;
                }
                rows = bands;
            }

            bands.Start();
            await bands.Decoded;
            return null;
        }
    }
}
