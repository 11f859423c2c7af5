namespace Kestrova.Engine;

/// <summary>Knows every live texture, and takes the pixels back from those that have not been shown for longest.</summary>
static class TextureMemory
{
    const long SpareBudget = 32 << 20;

    static readonly HashSet<Texture> live = [];

    static TextureMemory()
    {
        RunState.OnReset(() => live.ToList().ForEach(texture => texture.Dispose()));
        Gpu.Stopping += () => live.ToList().ForEach(texture => texture.DropFromGpu());
    }

    public static int LiveCount => live.Count;

    /// <summary>Counts the frames that were drawn.</summary>
    public static long Frame { get; private set; }

    public static void Add(Texture texture) => live.Add(texture);

    public static void Remove(Texture texture) => live.Remove(texture);

    public static void EndFrame()
    {
        while (OldestOverBudget() is { } texture)
            texture.DropFromGpu();
        Frame++;
    }

    static Texture? OldestOverBudget()
    {
        Texture? oldest = null;
        var hiddenBytes = 0L;
        foreach (var texture in live)
        {
            if (texture.SpareBytes == 0)
                continue;
            hiddenBytes += texture.SpareBytes;
            // Of two as old, the larger goes first: it gives more back for one decoding.
            if (oldest == null || (texture.LastShown, -texture.SpareBytes).CompareTo((oldest.LastShown, -oldest.SpareBytes)) < 0)
                oldest = texture;
        }

        return hiddenBytes > SpareBudget ? oldest : null;
    }
}
