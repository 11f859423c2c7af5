/*
 * Builds a project's panel: a dimmed backdrop and, over it, a card with the picture, the texts and
 * the actions. The parts go to a ProjectInfoView, whose handlers the buttons call. The view never
 * fades the panel itself: it sets the animator's parameter, the animator calls Fade, and Fade
 * hands back to the view when the panel has gone.
 */
namespace com.kestrova.lobby.view;

static class ProjectInfoTemplate
{
    const float PictureHeight = 232, LoadingWidth = 200;

    /// <summary>
    /// The panel starts hidden at opacity 0, so the first Fade has the whole way to go. The enter
    /// button and the loading column share the actions' row, and the view shows one of them at a
    /// time.
    /// </summary>
    public static SceneObject Build()
    {
        var panel = Ui.Canvas("ProjectInfoView", LobbyOrder.ProjectInfo,
            Ui.Group().Named("Backdrop").Background(Palette.Dim).With(new Button { TakesFocus = false }, out var backdrop),
            Ui.Group(
                Ui.Column(
                    LobbyPictures.Frame().Height(PictureHeight).Out(out Image picture)
                        .Holding(Ui.Box(Palette.Line.WithAlpha(0.3f)).With(new CanvasGroup()).Out(out Image cover)),
                    Ui.Column(
                        Ui.Caption().Lines(1).Out(out Label subtitle),
                        Ui.Title().Lines(2).Out(out Label title),
                        Ui.Text(null, Fonts.Strong).Lines(2).Out(out Label traits),
                        Ui.Rule(),
                        Ui.DialogBody(Ui.Text(null, Fonts.Body, Palette.Muted).Out(out Label description)),
                        Ui.Note().Out(out Label info),
                        Ui.Actions(
                            Ui.QuietButton("Borrar descarga", Icons.Trash).Ink(Palette.Muted).Out(out Button remove),
                            Ui.PrimaryButton("Entrar").Out(out Button enter),
                            Ui.Column(Ui.Note().Out(out Label percent), Ui.ProgressBar(out var bar))
                                .Width(LoadingWidth).Height(Metrics.ControlHeight).With(new CanvasGroup(), out var loading)))
                    .Gap(8).Pad(32).Grow())
                .Gap(0).Across(Align.Stretch).Clipped(Metrics.CardRadius),
                Ui.CloseButton(onGlass: true).At(Anchor.TopRight, 16).Out(out Button close))
            // A dialog's width, with the picture on top.
            .Named("Card").Fill((32, 72)).MaxWidth(Metrics.DialogWidth).MaxHeight(640).Card())
        .Hidden().With(new CanvasGroup { Opacity = 0 }, out var group);

        var view = panel.Add(new ProjectInfoView
        {
            title = title,
            subtitle = subtitle,
            description = description,
            generalInfoText = traits,
            loadingInfoText = info,
            percentText = percent,
            enterBtn = enter,
            removeBtn = remove,
            closeBtn = close,
            image = picture,
            imageFadeBkg = cover,
            progressBar = bar,
            loadingViewCanvas = loading,
        });
        // A touch beside the card closes the panel just as the close button does. The enter button
        // is not connected here, since the view does that in Init, and a second handler would open
        // the project twice.
        backdrop.Clicked += view.CloseBtnHandler;
        close.Clicked += view.CloseBtnHandler;
        remove.Clicked += view.RemoveBtnHandler;
        return panel.With(new Animator().OnBool(ProjectInfoView.IsShowing, Fade));

        // Called with true when the view sets the parameter to 1 and with false when it sets it to
        // 0.
        Tween Fade(bool showing)
        {
            // Set before the fade, so a closing panel takes no more touches while it is still in
            // sight.
            group.Interactable = group.BlocksTouches = showing;
            // Starts from the present opacity, so closing a half-shown panel fades from there.
            // Only after fading out is the panel made inactive.
            return Tween.Value(panel, group.Opacity, showing ? 1 : 0, Motion.Panel, opacity => group.Opacity = opacity)
                .OnComplete(showing ? null : view.DestroyProjectInfo);
        }
    }
}
