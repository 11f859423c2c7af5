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
