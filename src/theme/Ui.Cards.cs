namespace Kestrova.Theme;

// The foot of a picture card, and a row of details.
public static partial class Ui
{
    /// <summary>The foot of a picture card, dark enough for white text.</summary>
    public static SceneObject CardShade() =>
        Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.9f)).At(Anchor.BottomEdge).Height(250)
            .Set<Image>(shade => (shade.Radius, shade.GradientShare) = (Metrics.CardRadius, 0.62f));

    /// <summary>A phone number, an address or the like, under a rule.</summary>
    /// <param name="opens">Whether it is a button.</param>
    public static SceneObject DetailRow(Glyph icon, bool opens = true)
    {
        var row = Row(
                Rule().At(Anchor.TopEdge),
                Icon(icon, Palette.Muted, 20),
                Text(null, opens ? Fonts.Strong : Fonts.Body).Lines(3).Grow(),
                opens ? Icon(Icons.Right, Palette.Muted, 18) : null)
            .Gap(14).MinHeight(52).Pad((0, 8));
        return opens ? row.AsButton() : row;
    }
}
