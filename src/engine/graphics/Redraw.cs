namespace Kestrova.Engine;

static class Redraw
{
    /// <summary>Stores a value that shows in the 3D world, and asks for a frame only when it really changes.</summary>
    public static void Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Display.InvalidateWorld();
    }
}
