/*
 * Builds the scene-change object and the two loading screens, each under a name from PrefabNames.
 * Both screens come from Ui.LoadingScreen, which gives out the bar, the percentage and the info
 * text; each template then attaches these to its own properties type.
 */
using AppAssetsCode.Properties.Customizer;

namespace Kestrova.Application.Templates;

static class LoadingTemplates
{
    /// <summary>
    /// The object carries only the view, whose presence in the scene gives SceneChangeMediator
    /// something to be bound to.
    /// </summary>
    public static readonly Template SceneChange = new(PrefabNames.View_SceneChange, () =>
        new SceneObject("Scene change").With(new SceneChangeView()));

    /// <summary>
    /// Retry starts hidden and cancel visible, the same state that ApplicationPreloaderView.Show
    /// restores.
    /// </summary>
    public static readonly Template Preloader = new(PrefabNames.View_ApplicationPreloader, () =>
        Ui.LoadingScreen("Preloader", out var progress, out var percentage, out var info,
                Ui.PrimaryButton("Reintentar", Icons.Refresh).Hidden().Out(out Button retry),
                Ui.QuietButton("Cancelar").Ink(Palette.Mist).AnswersBack().Out(out Button cancel))
            .Out(out Label wordmark)
            .With(new ApplicationPreloaderProperties
            {
                Title = wordmark,
                SubTitle = info,
                Percentage = percentage,
                ProgressImage = progress,
                RetryButton = retry,
                CancelButton = cancel,
            }));

    /// <summary>
    /// One image is both mask and fill, so setting the mask's Fill moves the visible bar. The
    /// background is that image's parent, which must exist and carry an Image.
    /// </summary>
    public static readonly Template CustomizerPreloader = new(PrefabNames.View_CustomizerPreloader, () =>
        Ui.LoadingScreen("Preloader", out var progress, out var percentage, out var info)
            .With(new CustomizerPreloaderProperties
            {
                InfoText = info,
                PercentText = percentage,
                MaskProgressBar = progress,
                FillProgressBar = progress,
                BackgroudProgressBar = progress.Object.Parent!.Require<Image>(),
            }));
}
