/*
 * Settles the widths in Widths, which both HeightAt and Arrange call, so that heights are measured
 * for the widths the children are then given. Widths lets growing children take the spare room
 * first, and narrows children without a set Width if the row still overflows. Arrange then walks
 * along the row with a running x.
 */
namespace Kestrova.Engine;

/// <summary>Left to right, centred across by default. When the row is too narrow its widest children give way.</summary>
public sealed class RowLayout : StackLayout
{
    public RowLayout() => Across = Align.Center;

    internal override float NaturalWidth()
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        return Total(children, child => child.WantedWidth()) + Gaps(children.Length);
    }

    internal override float HeightAt(float width)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        var widths = Widths(children, width);
        var highest = children.Length > 0 ? float.NegativeInfinity : 0;
        for (var i = 0; i < children.Length; i++)
            highest = MathF.Max(highest, children[i].WantedHeight(widths[i]));
        return highest;
    }

    internal override void Arrange(Rect area)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        var widths = Widths(children, area.Width);
        var x = area.X + Along.Lead(area.Width - Total(widths) - Gaps(children.Length));
        for (var i = 0; i < children.Length; i++)
        {
            var (child, width) = (children[i], widths[i]);
            var height = Across == Align.Stretch && child.Height is null ? child.LimitHeight(area.Height) : child.WantedHeight(width);
            child.Place(x, area.Y + Across.Lead(area.Height - height), width, height);
            x += width + Spacing;
        }
    }

    float[] Widths(UiRect[] children, float width)
    {
        var room = width - Gaps(children.Length);
        var widths = Array.ConvertAll(children, child => child.WantedWidth());
        Share(children, widths, room, (child, share) => child.LimitWidth(share));
        var total = Total(widths);
        // Up to half a unit too much counts as fitting, so rounding in the sums narrows no child.
        if (total <= room + 0.5f)
            return widths;

        // The narrowest give way first, so that what they leave goes to the wider ones.
        List<int> yielding = [];
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].Width is null)
                yielding.Add(i);
        }
        // List.Sort is not stable, so equal widths are ordered by index to keep the result
        // repeatable.
        yielding.Sort((a, b) => widths[a] != widths[b] ? widths[a].CompareTo(widths[b]) : a.CompareTo(b));
        var yieldingTotal = 0d;
        foreach (var i in yielding)
            yieldingTotal += widths[i];
        room -= total - (float)yieldingTotal;
        for (var n = 0; n < yielding.Count; n++)
        {
            var i = yielding[n];
            // With room 300 and widths 50, 200 and 250, the first keeps 50 and the other two get
            // 125 each. A MinWidth can take more than its share, which leaves less for those after
            // it.
            room -= widths[i] = children[i].LimitWidth(MathF.Min(widths[i], room / (yielding.Count - n)));
        }
        return widths;
    }
}
