using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// A picture decoded top row first into a few bands, which the main thread takes to the GPU meanwhile. A band that has been
/// taken is decoded into again, and while every band waits to be taken the decoder rests, so that a picture on its way holds
/// a few bands and never all its rows, however long nobody takes them. The decoder runs on the thread pool and never waits
/// there.
/// </summary>
sealed class DecodedRows : IDisposable
{
    public const int BandHeight = 64;

    // Enough for the decoder to go on while the bands before are taken.
    const int MostBands = 6;

    readonly Lock gate = new();
    readonly Queue<(SKBitmap Band, int From, int Count)> ready = [];
    readonly Stack<SKBitmap> taken = [];
    readonly TaskCompletionSource decoded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly SKData data;
    readonly SKCodec codec;
    readonly Action arrived;
    int rows, bands;
    bool isDecoding, isOver, isEnded;

    /// <param name="codec">Started on its scanlines at the size of <paramref name="picture"/>, top row first. Both it and
    /// <paramref name="data"/> are this one's from now on.</param>
    /// <param name="arrived">Told on the decoder's thread when a band is ready and none was before it.</param>
    public DecodedRows(SKData data, SKCodec codec, SKImageInfo picture, Action arrived)
    {
        (this.data, this.codec, Picture, this.arrived) = (data, codec, picture, arrived);
    }

    /// <summary>The size of the whole picture.</summary>
    public SKImageInfo Picture { get; }

    /// <summary>How many bands it has made.</summary>
    internal int Bands
    {
        get
        {
            lock (gate)
                return bands;
        }
    }

    /// <summary>Whether the decoder waits for a band to be taken.</summary>
    internal bool IsResting
    {
        get
        {
            lock (gate)
                return !isDecoding && !isEnded;
        }
    }

    /// <summary>Ends once every row is decoded or nobody wants them any more, with an <see cref="InvalidDataException"/> when the picture is damaged.</summary>
    public Task Decoded => decoded.Task;

    /// <summary>Sets the decoder to work.</summary>
    public void Start() => Resume();

    /// <summary>
    /// Hands the bands that are ready to <paramref name="use"/>, in order, with the first row, the count of rows and their
    /// pixels, and takes them back to be decoded into again. Only one thread may take.
    /// </summary>
    public void Take(Action<int, int, nint> use)
    {
        while (true)
        {
            (SKBitmap Band, int From, int Count) next;
            lock (gate)
            {
                if (!ready.TryDequeue(out next))
                    return;
            }

            try
            {
                use(next.From, next.Count, next.Band.GetPixels());
            }
            finally
            {
                GiveBack(next.Band);
            }
        }
    }

    /// <summary>Gives up every band; a decoder still at work stops at the end of its band.</summary>
    public void Dispose()
    {
        List<SKBitmap> left;
        lock (gate)
        {
            isOver = true;
            left = [.. ready.Select(entry => entry.Band), .. taken];
            ready.Clear();
            taken.Clear();
            if (!isDecoding)
                End(failure: null);
        }

        left.ForEach(band => band.Dispose());
    }

    void Resume()
    {
        lock (gate)
        {
            if (isDecoding || isEnded)
                return;
            isDecoding = true;
        }

        Task.Run(DecodeBands);
    }

    void DecodeBands()
    {
        try
        {
            while (NextBand() is var (band, from))
            {
                var count = Math.Min(BandHeight, Picture.Height - from);
                var isRead = codec.GetScanlines(band.GetPixels(), count, band.RowBytes) == count;
                bool isFirst;
                lock (gate)
                {
                    if (isOver || !isRead)
                    {
                        band.Dispose();
                        isDecoding = false;
                        End(isRead ? null : new InvalidDataException("The picture is damaged."));
                        return;
                    }
                    rows += count;
                    isFirst = ready.Count == 0;
                    ready.Enqueue((band, from, count));
                }

                if (isFirst)
                    arrived();
            }
        }
        catch (Exception failure)
        {
            lock (gate)
            {
                isDecoding = false;
                End(failure);
            }
        }
    }

    /// <summary>A band to decode into and the row at which it begins, or null when the decoder is to rest or stop.</summary>
    (SKBitmap Band, int From)? NextBand()
    {
        int from;
        lock (gate)
        {
            if (isOver || rows == Picture.Height)
            {
                isDecoding = false;
                End(failure: null);
                return null;
            }
            if (taken.TryPop(out var band))
                return (band, rows);
            if (bands == MostBands)
            {
                isDecoding = false;
                return null;
            }
            (bands, from) = (bands + 1, rows);
        }

        return (PictureCodec.Allocate(Picture.Width, BandHeight, Picture.AlphaType), from);
    }

    void GiveBack(SKBitmap band)
    {
        lock (gate)
        {
            if (isOver)
            {
                band.Dispose();
                return;
            }
            taken.Push(band);
        }

        Resume();
    }

    // Called with the gate held, once nothing decodes.
    void End(Exception? failure)
    {
        if (isEnded)
            return;
        isEnded = true;
        codec.Dispose();
        data.Dispose();
        if (failure is null)
            decoded.SetResult();
        else
            decoded.SetException(failure);
    }
}
