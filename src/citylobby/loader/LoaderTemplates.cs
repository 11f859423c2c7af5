using com.kestrova.view.screen;

namespace com.kestrova.lobby.view;

static class LoaderTemplates
{
    /// <summary>The lobby's configuration is asked for again without limit, so its loader offers to stop and try later.</summary>
    public static SceneObject ForLobby() => Loader(Ui.PrimaryButton("Reintentar", Icons.Refresh).Hidden());

    /// <summary>A project's downloads are retried without limit, so its loader offers a way back.</summary>
    public static SceneObject ForProject() => Loader(retry: null);

    static SceneObject Loader(SceneObject? retry)
    {
        var cancel = Ui.QuietButton("Cancelar").Ink(Palette.Mist).AnswersBack();
        var loader = Ui.Canvas("AppLoaderView", LobbyOrder.Loader,
                Ui.LoadingScreen("Loading", out var bar, out var percent, out var info, retry, cancel))
            .With(new CanvasGroup())
            .With(new AppPreloaderView
            {
                infoText = info,
                percentText = percent,
                progressBar = bar,
                cancelButton = cancel.Require<Button>(),
                retryButton = retry?.Require<Button>(),
            }, out var view);
        cancel.OnClick(view.cancelPressedSignal.Dispatch);
        return loader;
    }
}
