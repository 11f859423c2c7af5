using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>The tiles of the window that a picture has painted, which are all of it that needs laying over the window.</summary>
sealed class TileCover(int width, int height)
{
    public const int Tile = 32;

    readonly int columns = (width + Tile - 1) / Tile, rows = (height + Tile - 1) / Tile;
    readonly bool[] covered = new bool[((width + Tile - 1) / Tile) * ((height + Tile - 1) / Tile)];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Clear() => Array.Clear(covered);

    /// <param name="area">In pixels from the top left.</param>
    public void Add(SKRect area)
    {
        var (left, top) = (Math.Max(0, (int)(area.Left / Tile)), Math.Max(0, (int)(area.Top / Tile)));
        var (right, bottom) = (Math.Min(columns - 1, (int)(area.Right / Tile)), Math.Min(rows - 1, (int)(area.Bottom / Tile)));
        for (var row = top; row <= bottom; row++)
            covered.AsSpan(row * columns + left, Math.Max(0, right - left + 1)).Fill(true);
    }

    /// <summary>The covered runs of tiles along each row, in pixels from the top left.</summary>
    public IEnumerable<SKRectI> Runs()
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!covered[row * columns + column])
                    continue;
                var start = column;
                while (column + 1 < columns && covered[row * columns + column + 1])
                    column++;
                yield return new(start * Tile, row * Tile, Math.Min(Width, (column + 1) * Tile), Math.Min(Height, (row + 1) * Tile));
            }
        }
    }
}
