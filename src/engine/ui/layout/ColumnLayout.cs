/*
 * Stacks the flowing children downwards on paper, where Y grows down. HeightAt and Arrange both
 * settle a child's width with WidthOf before asking for its height, so wrapped content is measured
 * at the width it gets. In Arrange, Share then hands spare height to the growing children, and
 * Along moves the stack only by what is still left.
 */
namespace Kestrova.Engine;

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

    /// <summary>
    /// A stretched child can pass the room, as MinWidth wins over it; any other child is cut to the
    /// room.
    /// </summary>
    float WidthOf(UiRect child, float room) =>
        Across == Align.Stretch && child.Width is null ? child.LimitWidth(room) : MathF.Min(child.WantedWidth(), room);
}
