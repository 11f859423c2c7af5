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
        var shares = children.Sum(child => child.Grow);
        var left = MathF.Max(0, room - lengths.Where((_, i) => children[i].Grow <= 0).Sum());
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].Grow > 0)
                lengths[i] = limit(children[i], left * children[i].Grow / shares);
        }
    }
}

/// <summary>Left to right, centred across by default. When the row is too narrow its widest children give way.</summary>
public sealed class RowLayout : StackLayout
{
    public RowLayout() => Across = Align.Center;

    internal override float NaturalWidth() => Rect.FlowingChildren.Sum(child => child.WantedWidth()) + Gaps(Rect.FlowingChildren.Count());

    internal override float HeightAt(float width)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        return children.Zip(Widths(children, width), (child, own) => child.WantedHeight(own)).DefaultIfEmpty().Max();
    }

    internal override void Arrange(Rect area)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        var widths = Widths(children, area.Width);
        var x = area.X + Along.Lead(area.Width - widths.Sum() - Gaps(children.Length));
        foreach (var (child, width) in children.Zip(widths))
        {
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
        if (widths.Sum() <= room + 0.5f)
            return widths;

        var yielding = Enumerable.Range(0, children.Length).Where(i => children[i].Width is null).OrderBy(i => widths[i]).ToList();
        room -= widths.Sum() - yielding.Sum(i => widths[i]);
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

    internal override float NaturalWidth() => Rect.FlowingChildren.Select(child => child.WantedWidth()).DefaultIfEmpty().Max();

    internal override float HeightAt(float width) =>
        Rect.FlowingChildren.Sum(child => child.WantedHeight(WidthOf(child, width))) + Gaps(Rect.FlowingChildren.Count());

    internal override void Arrange(Rect area)
    {
        UiRect[] children = [.. Rect.FlowingChildren];
        var heights = Array.ConvertAll(children, child => child.WantedHeight(WidthOf(child, area.Width)));
        Share(children, heights, area.Height - Gaps(children.Length), (child, share) => child.LimitHeight(share));
        var y = area.Y + Along.Lead(area.Height - heights.Sum() - Gaps(children.Length));
        foreach (var (child, height) in children.Zip(heights))
        {
            var width = WidthOf(child, area.Width);
            child.Place(area.X + Across.Lead(area.Width - width), y, width, height);
            y += height + Spacing;
        }
    }

    float WidthOf(UiRect child, float room) =>
        Across == Align.Stretch && child.Width is null ? child.LimitWidth(room) : MathF.Min(child.WantedWidth(), room);
}
