using com.kestrova.view.screen;

namespace com.kestrova.lobby.view;

static class LoaderTemplates
{
    public static SceneObject ForLobby() => Loader(cancel: null);

    /// <summary>A project's downloads are retried without limit, so its loader offers a way back.</summary>
    public static SceneObject ForProject() => Loader(Ui.QuietButton("Cancelar").Ink(Palette.Mist).AnswersBack());

    static SceneObject Loader(SceneObject? cancel)
    {
        var loader = Ui.Canvas("AppLoaderView", LobbyOrder.Loader,
                Ui.LoadingScreen("Loading", out var bar, out var percent, out var info, cancel))
            .With(new CanvasGroup())
            .With(new AppPreloaderView { infoText = info, percentText = percent, progressBar = bar }, out var view);
        cancel?.OnClick(view.cancelPressedSignal.Dispatch);
        return loader;
    }
}
