namespace Kestrova.Theme;

public static partial class Ui
{
    const int NoticeOrder = 600;
    const float NoticeSeconds = 5;

    /// <summary>A line at the top of the window, over every screen and popup, that takes no touches and goes by itself.</summary>
    public static SceneObject Notice(Glyph icon, string text) =>
        Canvas("Notice", NoticeOrder,
                Row(Icon(icon, Palette.Accent), Text(text, Fonts.Strong, Color.White).Lines(2))
                    .Gap(12).Pad((22, 13)).At(Anchor.Top, 14).Background(Palette.Ink, Metrics.Round).Shadow().Decorative().Appearing(fromY: 16))
            .With(new Lifetime(NoticeSeconds));

    sealed class Lifetime(float seconds) : Behaviour
    {
        protected override void OnStart() => After(seconds, Object.Destroy);
    }
}
