/*
 * Breaks the flowing children into lines of child and width. HeightAt and Arrange both work from
 * Lines, so measuring and placing break at the same children for the same width. Each line is as
 * high as its tallest tile wants, and Spacing separates lines as well as tiles.
 */
namespace Kestrova.Engine;

/// <summary>Fills line after line with its children: a grid of equal columns, or as many as fit at their own widths.</summary>
public sealed class TileLayout : Layout
{
    /// <summary>0, the default, leaves each child its own width.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    /// <summary>Where a line that is not full sits.</summary>
    public Align Along { get; set => SetLayout(ref field, value); }

    internal override float NaturalWidth()
    {
        var widths = Rect.FlowingChildren.Select(child => child.WantedWidth()).ToList();
        return Columns > 0 ? widths.DefaultIfEmpty().Max() * Columns + Gaps(Columns) : widths.Sum() + Gaps(widths.Count);
    }

    internal override float HeightAt(float width)
    {
        var lines = Lines(width);
        return lines.Sum(HeightOf) + Gaps(lines.Count);
    }

    internal override void Arrange(Rect area)
    {
        var y = area.Y;
        foreach (var line in Lines(area.Width))
        {
            var x = area.X + Along.Lead(area.Width - line.Sum(tile => tile.Width) - Gaps(line.Count));
            var height = HeightOf(line);
            foreach (var (child, width) in line)
            {
                // A set Height is kept; other children fill the line's height within their limits.
                child.Place(x, y, width, child.Height ?? child.LimitHeight(height));
                x += width + Spacing;
            }
            y += height + Spacing;
        }
    }

    static float HeightOf(List<(UiRect Child, float Width)> line) => line.Max(tile => tile.Child.WantedHeight(tile.Width));

    List<List<(UiRect Child, float Width)>> Lines(float room)
    {
        List<List<(UiRect, float)>> lines = [];
        // Infinity makes the first child open a line, so lines[^1] exists and HeightOf never meets
        // an empty line.
        var used = float.PositiveInfinity;
        foreach (var child in Rect.FlowingChildren)
        {
            var width = Columns > 0 ? (room - Gaps(Columns)) / Columns : MathF.Min(child.WantedWidth(), room);
            // The gap after the last tile is already in used. With 3 columns, room 320 and Spacing
            // 10, tiles are 100 wide: the third ends at 220 + 100 = 320 and fits, the fourth opens
            // a new line.
            if (used + width > room + 0.5f)
            {
                lines.Add([]);
                used = 0;
            }
            lines[^1].Add((child, width));
            used += width + Spacing;
        }
        return lines;
    }
}
