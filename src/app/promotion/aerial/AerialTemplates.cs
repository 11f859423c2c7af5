/*
 * Builds the aerial screen and the smaller templates that are spawned into it or over it. Each
 * template catches the parts it creates in out variables and attaches them as a properties object,
 * which is where the views find them. The drag surface's input module is created first and passed
 * to the picture, whose AerialZoomPanNavigation reads it. AerialPicture fills in the image,
 * overlays and points once AerialView has the data.
 */
using AppAssetsCode.Aerial;
using AppAssetsCode.Libraries.InputModule.Impl;
using Kestrova.Application.Views.Promotion.Component;
using Kestrova.CoreTech.Cameras;

namespace Kestrova.Application.Templates;

public static class AerialTemplates
{
    /// <summary>The frame's shape until it has a picture.</summary>
    const float Widescreen = 16f / 9;

    /// <summary>
    /// Stays hidden until AerialView.ShowOverlay activates the one whose index equals the chosen
    /// typology's Counter: a Counter of 1 shows the second overlay.
    /// </summary>
    static readonly Template overlay = new("Overlay", () => PromotionPieces.ClearPicture().Appearing().Hidden());

    /// <summary>
    /// AerialPicture.Place replaces the pin with the glyph for the point's type, and requires the
    /// properties attached here.
    /// </summary>
    static readonly Template point = new("Point", () =>
        Ui.MarkerPill(icon: Icons.Pin).Out(out Button button).With(new AerialNavigationPointProperties { Button = button }));

    static readonly Template typologyButton = new("TypologyButton", () =>
        Ui.Row(
                Ui.Box(Palette.Accent, Metrics.ControlRadius).Fill().Out(out Image marker),
                Ui.Text(null, Fonts.Strong, Color.White).Lines(2).Grow().Out(out Label title))
            .MinHeight(Metrics.Touch).Pad((16, 4)).Background(Color.Clear, Metrics.ControlRadius)
            .AsButton().Out(out Button button).Out(out Image background)
            .With(new AerialMenuButtonProperties { Title = title, Marker = marker, Background = background, Button = button }));

    static readonly Template fullScreen = new("View_AerialFullScreenImage", () =>
        PromotionPieces.FullPicture(out var picture, out var close).With(new CanvasGroup(), out var group)
            .With(new AerialFullScreenImageProperties { CloseButton = close, Image = picture, CanvasGroup = group }));

    public static readonly Template Aerial = new("View_Aerial", () =>
        Ui.Group(
                // The picture lies within the surface, so that a drag that begins on a point moves it too.
                Ui.DragSurface(PictureZoom.PinchPerNotch).With(new CanvasInputModule(), out var input).Holding(Picture(input)),
                PromotionPieces.BackButton().With(new TransitionTrigger { DestinationState = StateType.Promotion_Intro }),
                TypologyMenu().Out(out AerialMenuProperties menu))
            .Background(Palette.Ink)
            .With(new AerialProperties { AerialMenuProperties = menu, FullScreenPrefab = fullScreen }));

    /// <summary>
    /// The zoom targets the same rect that holds the overlays and points, so they move with the
    /// picture. The widescreen shape lasts until AerialPicture.Fill loads a base image: one of 2000
    /// by 1000 sets the aspect to 2.
    /// </summary>
    static SceneObject Picture(CanvasInputModule input)
    {
        var picture = PromotionPieces.ClearPicture().Named("AerialPicture").Fill().Aspect(Widescreen);
        picture.Rect.Covers = true;
        return picture
            .With(new AerialZoomPanNavigation { Target = picture.Rect, CanvasInputModule = input })
            .With(new AerialPicture { OverlayPrefab = overlay, PointPrefab = point });
    }

    /// <summary>
    /// ContainerButtons is the column inside the scroll, not the whole panel, so folding hides the
    /// list and leaves the header there to unfold it.
    /// </summary>
    static SceneObject TypologyMenu() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text("Tipologías", Fonts.Caption, Palette.Mist).Grow(),
                        Ui.Icon(Icons.Down, Color.White, 18).Out(out var arrow))
                    .Height(Metrics.Touch).Pad(new(Left: 16, Right: 12)).Background(Color.Clear, Metrics.ControlRadius)
                    .AsButton().Out(out Button fold),
                Ui.Scroll(Ui.Column().Gap(0).Out(out var buttons)).Grow())
            .Gap(0).Pad(8).Width(248).MaxHeight(400).Glass().At(Anchor.BottomLeft, Metrics.Edge)
            .With(new AerialMenuProperties
            {
                FoldUnfoldMenuButton = fold,
                ArrowImage = arrow.Transform,
                ContainerButtons = buttons,
                BackgroundSelected = Palette.Accent,
                BackgroundUnselected = Color.Clear,
                TextSelected = Palette.Ink,
                TextUnselected = Color.White,
                MenuButtonPrefab = typologyButton,
            });
}
