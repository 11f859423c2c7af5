using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>The rows of a picture that a decoder has finished so far, top first, for another thread to take meanwhile.</summary>
sealed class DecodedRows
{
    readonly Lock gate = new();
    SKBitmap? bitmap;
    int count;

    public void Begin(SKBitmap target)
    {
        lock (gate)
            bitmap = target;
    }

    /// <summary>Never waits, so that the decoder goes on while the rows before are taken.</summary>
    public void Reach(int rows) => Volatile.Write(ref count, rows);

    /// <summary>Said before the bitmap is given up, so that nobody reads it afterwards.</summary>
    public void Abandon()
    {
        lock (gate)
            bitmap = null;
    }

    /// <summary>Hands the rows from <paramref name="from"/> on that are ready, if any, while they cannot be given up.</summary>
    /// <returns>How many rows have been handed over in all.</returns>
    public int Take(int from, Action<SKBitmap, int, int> use)
    {
        lock (gate)
        {
            var ready = Volatile.Read(ref count);
            if (bitmap is null || ready <= from)
                return from;
            use(bitmap, from, ready - from);
            return ready;
        }
    }
}
