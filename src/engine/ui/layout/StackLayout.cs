namespace Kestrova.Engine;

/// <summary>Lines its children up in a row or a column.</summary>
public abstract class StackLayout : Layout
{
    /// <summary>Where the children sit across the line.</summary>
    public Align Across { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Align Along { get; set => SetLayout(ref field, value); }

    /// <summary>Gives the growing children what the others leave of <paramref name="room"/>.</summary>
    private protected static void Share(UiRect[] children, float[] lengths, float room, Func<UiRect, float, float> limit)
    {
        var (shares, fixedLength) = (0d, 0d);
        for (var i = 0; i < children.Length; i++)
        {
            shares += children[i].Grow;
            fixedLength += children[i].Grow <= 0 ? lengths[i] : 0;
        }
        var left = MathF.Max(0, room - (float)fixedLength);
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].Grow > 0)
                lengths[i] = limit(children[i], left * children[i].Grow / (float)shares);
        }
    }
}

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
        if (total <= room + 0.5f)
            return widths;

        // The narrowest give way first, so that what they leave goes to the wider ones.
        List<int> yielding = [];
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].Width is null)
                yielding.Add(i);
        }
        yielding.Sort((a, b) => widths[a] != widths[b] ? widths[a].CompareTo(widths[b]) : a.CompareTo(b));
        var yieldingTotal = 0d;
        foreach (var i in yielding)
            yieldingTotal += widths[i];
        room -= total - (float)yieldingTotal;
        for (var n = 0; n < yielding.Count; n++)
        {
            var i = yielding[n];
            room -= widths[i] = children[i].LimitWidth(MathF.Min(widths[i], room / (yielding.Count - n)));
        }
        return widths;
    }
}

/// <summary>Top to bottom, stretched across by default.</summary>
public sealed class ColumnLayout : StackLayout
{
    public ColumnLayout() => Across = Align.Stretch;

    internal override float NaturalWidth() => Largest(Rect.FlowingChildren, child => child.WantedWidth());

    internal override float HeightAt(float width)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        return Total(children, child => child.WantedHeight(WidthOf(child, width))) + Gaps(children.Length);
    }

    internal override void Arrange(Rect area)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        var heights = Array.ConvertAll(children, child => child.WantedHeight(WidthOf(child, area.Width)));
        Share(children, heights, area.Height - Gaps(children.Length), (child, share) => child.LimitHeight(share));
        var y = area.Y + Along.Lead(area.Height - Total(heights) - Gaps(children.Length));
        for (var i = 0; i < children.Length; i++)
        {
            var (child, height) = (children[i], heights[i]);
            var width = WidthOf(child, area.Width);
            child.Place(area.X + Across.Lead(area.Width - width), y, width, height);
            y += height + Spacing;
        }
    }

    float WidthOf(UiRect child, float room) =>
        Across == Align.Stretch && child.Width is null ? child.LimitWidth(room) : MathF.Min(child.WantedWidth(), room);
}
