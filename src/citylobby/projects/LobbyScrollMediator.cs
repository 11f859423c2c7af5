/*
 * Keeps one city's list in step with the lobby model. It fills the list when it registers and
 * again on each reload signal, taking the filtered projects that belong to the view's city.
 * Touches on cards go out as a signal, and newly stored pictures are passed to the view.
 */
namespace com.kestrova.lobby.view;

public sealed class LobbyScrollMediator : Mediator
{
    [Inject] public required LobbyScrollView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required OpenProjectThumbSignal OpenProjectThumbSignal { get; init; }
    [Inject] public required ReloadProjectsSignal reloadProjectsSignal { get; init; }
    [Inject] public required LobbyPictureStoredSignal lobbyPictureStoredSignal { get; init; }

    protected override void OnRegister()
    {
        // The filters' choices outlast this list, so it starts from what they let through.
        ReloadProjects();
        view.projectThumbTouchedSignal.Listen(this, OpenProjectThumbSignal.Dispatch);
        reloadProjectsSignal.Listen(this, ReloadProjects);
        lobbyPictureStoredSignal.Listen(this, view.PictureStored);
    }

    void ReloadProjects()
    {
        // Populate only adds cards, so without clearing first a reload would show the projects
        // twice.
        view.ClearProjects();
        view.Populate(lobbyModel.filteredProjects.In(view.city, lobbyModel));
    }
}
