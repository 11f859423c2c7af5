namespace com.kestrova.lobby.view;

static class ProjectInfoTemplate
{
    public static SceneObject Build()
    {
        var panel = Ui.Canvas("ProjectInfoView", LobbyOrder.ProjectInfo,
            Ui.Group().Named("Backdrop").Background(Palette.Dim).With(new Button { TakesFocus = false }, out var backdrop),
            Ui.Group(
                Ui.Row(
                    LobbyPictures.Frame().Grow().Out(out Image picture)
                        .Holding(Ui.Box(Palette.Line.WithAlpha(0.3f)).With(new CanvasGroup()).Out(out Image cover)),
                    Ui.Column(
                        Ui.Caption().Lines(1).Out(out Label subtitle),
                        Ui.Hero().Lines(3).Out(out Label title),
                        Ui.Text(null, Fonts.Strong).Lines(2).Out(out Label traits),
                        Ui.Rule(),
                        Ui.DialogBody(Ui.Text(null, Fonts.Body, Palette.Muted).Out(out Label description)),
                        Ui.Column(
                            Ui.Note().AlignText(Align.Center).Out(out Label info),
                            Ui.PrimaryButton("Entrar").Out(out Button enter),
                            Ui.Column(Ui.Note().Out(out Label percent), Ui.ProgressBar(out var bar))
                                .Height(Metrics.ControlHeight).With(new CanvasGroup(), out var loading),
                            Ui.QuietButton("Borrar descarga", Icons.Trash).Ink(Palette.Muted).Out(out Button remove))
                        .Gap(8))
                    .Width(400).Pad(new(32, 72, 32, 16)))
                .Gap(0).Across(Align.Stretch).Clipped(Metrics.CardRadius),
                Ui.CloseButton().At(Anchor.TopRight, 16).Out(out Button close))
            .Named("Card").Fill((64, 88)).MaxWidth(1200).MaxHeight(640).Card())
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
        backdrop.Clicked += view.CloseBtnHandler;
        close.Clicked += view.CloseBtnHandler;
        remove.Clicked += view.RemoveBtnHandler;
        return panel.With(new Animator().OnBool(ProjectInfoView.IsShowing, Fade));

        Tween Fade(bool showing)
        {
            group.Interactable = group.BlocksTouches = showing;
            return Tween.Value(panel, group.Opacity, showing ? 1 : 0, Motion.Panel, opacity => group.Opacity = opacity)
                .OnComplete(showing ? null : view.DestroyProjectInfo);
        }
    }
}
