/*
 * Links one project's panel to the lobby. The view's signals lead to opening, deleting, loading
 * the picture and closing, and the lobby's own signals can close the panel or deliver a picture
 * that was stored late. Each panel has its own mediator on the same shared signals, so several
 * handlers first check whether a signal concerns their project.
 */
namespace com.kestrova.lobby.view;

public sealed class ProjectInfoMediator : Mediator
{
    [Inject] public required ProjectInfoView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required OpenProjectSignal openProjectSignal { get; init; }
    [Inject] public required RemoveProjectSignal removeProjectSignal { get; init; }
    [Inject] public required ProjectRemovedSignal projectRemovedSignal { get; init; }
    [Inject] public required CloseProjectInfoSignal closeProjectInfoSignal { get; init; }
    [Inject] public required CancelProjectLoadingSignal cancelProjectLoadingSignal { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }
    [Inject] public required SetFiltersEnabledSignal setFiltersEnabledSignal { get; init; }
    [Inject] public required LobbyPictureStoredSignal lobbyPictureStoredSignal { get; init; }

    /// <summary>The picture that the panel asked for, which it takes when it is stored later.</summary>
    string? _wantedPicture;

    /// <summary>
    /// Found by the panel's place in the list, so projectCounter must be set before OnRegister runs
    /// and the list must keep its order.
    /// </summary>
    ProjectVO Project => lobbyModel.projects[view.projectCounter];

    public void OpenProjectHandler(ProjectVO project)
    {
        lobbyModel.selectedProject = project;
        openProjectSignal.Dispatch(project);
    }

    public void RemoveProjectHandler()
    {
        // The answer carries no project, only success or failure, so a panel listens just when it
        // has asked, and for one answer. It listens before it asks, because the command answers
        // while it runs.
        projectRemovedSignal.ListenOnce(this, view.ShowRemoval);
        removeProjectSignal.Dispatch(Project);
    }

    public void LoadImage(string? url)
    {
        // Noted before the load: if the picture is not there yet, the stored signal with the same
        // address calls this method again. Once the picture is shown, later signals are ignored.
        _wantedPicture = url;
        if (LobbyPictures.Load(url) is { } picture)
        {
            _wantedPicture = null;
            view.ImageLoaded(picture);
        }
    }

    /// <summary>
    /// Only a close from the panel itself stops the downloads; one that comes by the lobby's signal
    /// does not.
    /// </summary>
    public void InfoViewClosedFromView()
    {
        cancelProjectLoadingSignal.Dispatch();
        InfoViewClosed();
    }

    /// <summary>
    /// The lobby's close signal reaches every panel, so each clears the selection only if it is its
    /// own project: panel 2 leaves a selected project 0 alone.
    /// </summary>
    public void InfoViewClosed()
    {
        // Else the lobby's contact form would be posted in this project's name.
        if (lobbyModel.selectedProject == Project)
            lobbyModel.selectedProject = null;
        view.HideLoadingPanel();
        view.Hide();
        setFiltersEnabledSignal.Dispatch(true);
    }

    public void ShowRetryError(string line) => view.ShowRetryError();

    public void UpdateLoader(float fraction) => view.UpdatePreloader(fraction, Constants.CARGANDO_ASSETS_PROMOCION);

    protected override void OnRegister()
    {
        view.infoViewClosedSignal.Listen(this, InfoViewClosedFromView);
        view.openProjectInfoSignal.Listen(this, OpenProjectHandler);
        view.removeProjectSignal.Listen(this, RemoveProjectHandler);
        view.loadImageSignal.Listen(this, LoadImage);
        lobbyPictureStoredSignal.Listen(this, url =>
        {
            if (url == _wantedPicture)
                LoadImage(url);
        });
        closeProjectInfoSignal.Listen(this, InfoViewClosed);
        showRetryErrorSignal.Listen(this, ShowRetryError);
        view.Init(Project);
    }
}
