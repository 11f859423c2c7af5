/*
 * Builds the welcome canvas: a dim and, at the bottom edge, a sheet with a headline, three steps
 * and a start button. The way out lies in the animator: once the hide parameter turns true, Slide
 * moves the sheet and fades the dim, and the canvas is switched off at the end.
 */
namespace Kestrova.Application.Templates;

/// <summary>The sheet that greets the user over the first lobby of a run, and slides away at a touch.</summary>
static class WelcomeTemplate
{
    public static SceneObject Build()
    {
        var overlay = Ui.Canvas("Welcome", CanvasOrder.Panel,
            Ui.Box(Palette.Dim).Out(out Image dim),
            Ui.Column(
                    Ui.Row(
                            Ui.Column(
                                    Ui.Caption("Te damos la bienvenida").Ink(Palette.Accent),
                                    Ui.Hero("Entra hoy en tu futura casa.").Ink(Color.White))
                                .Gap(12).Grow(),
                            Ui.IconButton(Icons.Down, "Plegar").Ink(Color.White).AnswersBack().Out(out Button arrow))
                        .Across(Align.Start),
                    Ui.Row(
                            Step(Icons.Building, "Explora", "Rodea el edificio en 3D y descubre su entorno."),
                            Step(Icons.LookAround, "Visita", "Recorre cada estancia en 360 grados."),
                            Step(Icons.Paint, "Personaliza", "Elige los acabados y conoce su precio."),
                            Ui.PrimaryButton("Comenzar", Icons.Forward).Out(out Button start))
                        .Gap(32))
                .Gap(40).Pad(new(56, 48, 56, 56)).At(Anchor.BottomEdge).Background(Palette.Ink).Out(out var sheet));

        // A false value gives null and so starts no tween. The canvas goes inactive only on
        // completion, since doing it sooner would cut the slide short.
        var animator = new Animator().OnBool(FoldAwayProperties.HideParameter, hide =>
            hide ? Tween.Value(overlay, 0, 1, Motion.Panel, Slide).OnComplete(() => overlay.Active = false) : null);
        // Overlay means the sheet alone here, while the properties sit on the canvas, which holds
        // the dim as well.
        return overlay.With(animator)
            .With(new LobbyOverlayProperties { ArrowButton = arrow, StartExperienceButton = start, Overlay = sheet, Animator = animator });

        void Slide(float progress)
        {
            // Progress runs from 0 to 1: halfway, a sheet 400 high is shifted by -200 and the dim
            // has half its alpha. The height is read at each step, so a layout change during the
            // slide is followed.
            sheet.Shift(0, -sheet.Rect.Size.Y * progress);
            dim.Color = Palette.Dim.WithAlpha(Palette.Dim.A * (1 - progress));
        }
    }

    static SceneObject Step(Glyph icon, string title, string text) =>
        Ui.Row(
                Ui.Icon(icon, Color.White, 30),
                Ui.Column(Ui.Heading(title).Ink(Color.White), Ui.Paragraph(text).Ink(Palette.Mist)).Gap(4).MaxWidth(220))
            .Gap(16).Across(Align.Start).Grow();
}
