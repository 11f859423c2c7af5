/*
 * Builds the hint strip under the tiles and hands its two buttons to LobbyBottonBarProperties,
 * whose Fold sets the parameter that the animator here answers.
 */
namespace Kestrova.Application.Templates;

static class BottomBarTemplates
{
    const float Height = 48;

    public static readonly Template BottomBar = new(PrefabNames.Component_LobbyBottomBar, () =>
    {
        var bar = Ui.Group(
                Ui.Row(
                        Ui.Note("Desliza para ver más promociones y toca la que quieras conocer.").Lines(1).Grow(),
                        Ui.QuietButton("Entendido").Height(Metrics.Touch).Ink(Palette.Muted).Out(out Button start),
                        Ui.IconButton(Icons.Down, "Ocultar").Ink(Palette.Muted).Out(out Button arrow))
                    .Gap(0).At(Anchor.TopEdge, new(Left: Metrics.Edge, Right: 20)).Height(Metrics.Touch).Out(out var strip))
            .Height(Height);
        // Folding shrinks the bar from 48 to 8 and only then deactivates the strip, so a band 8
        // high stays. A false value starts no tween.
        var animator = new Animator().OnBool(FoldAwayProperties.HideParameter, hide =>
            hide ? Tween.Value(bar, Height, 8, Motion.Panel, height => bar.Height(height)).OnComplete(() => strip.Active = false) : null);
        return bar.With(animator)
            .With(new LobbyBottonBarProperties { ArrowButton = arrow, StartExperienceButton = start, Overlay = strip, Animator = animator });
    });
}
