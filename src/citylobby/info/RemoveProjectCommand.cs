/*
 * Deletes a project's stored files and reports by signal whether that worked, so that the panel
 * that asked can tell the user.
 */
namespace com.kestrova.lobby.command;

/// <summary>Deletes what was downloaded of a project.</summary>
public sealed class RemoveProjectCommand : Command
{
    [Inject] public required ProjectVO project { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required ProjectRemovedSignal projectRemovedSignal { get; init; }

    public override void Execute()
    {
        try
        {
            localStorageService.RemoveProject(project.id);
            projectRemovedSignal.Dispatch(true);
        }
        catch (IOException error)
        {
            // The warning keeps the reason, as the signal carries only false, which also ends the
            // remove button's wait.
            Log.Warning($"The files of \"{project.id}\" could not be deleted: {error.Message}");
            projectRemovedSignal.Dispatch(false);
        }
    }
}
