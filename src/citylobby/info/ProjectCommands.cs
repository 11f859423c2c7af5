/*
 * Three commands of the project panel and the lobby: one cancels downloads, one deletes a
 * project's files and one opens the prices. Each does its work in Execute with injected services
 * and signals, and only the deletion sends back a result.
 */
namespace com.kestrova.lobby.command;

/// <summary>Stops an opening project's downloads. The project viewer hears of it and leaves.</summary>
public sealed class CancelProjectLoadingCommand : Command
{
    [Inject] public required DownloadZipService downloadZipService { get; init; }
    [Inject] public required DownloadAssetBundleService downloadAssetBundleService { get; init; }

    public override void Execute()
    {
        // Both services are told to stop, without asking which of them is busy.
        downloadZipService.CancelDownload();
        downloadAssetBundleService.CancelDownload();
    }
}

/// <summary>Deletes what was downloaded of a project.</summary>
public sealed class RemoveProjectCommand : Command
{
    [Inject] public required ProjectVO project { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required ProjectRemovedSignal projectRemovedSignal { get; init; }

    public override void Execute()
    {
        // The panel's remove button waits for an answer, so a failed deletion is logged and
        // answered with false.
        try
        {
            localStorageService.RemoveProject(project.id);
            projectRemovedSignal.Dispatch(true);
        }
        catch (IOException error)
        {
            Log.Warning($"The files of \"{project.id}\" could not be deleted: {error.Message}");
            projectRemovedSignal.Dispatch(false);
        }
    }
}

/// <summary>Opens the price configurator over the lobby.</summary>
public sealed class OpenPricesCommand : Command
{
    [Inject] public required SetLobbyEnabledSignal setLobbyEnabledSignal { get; init; }

    public override void Execute()
    {
        // The prices scene is added to the lobby, which stays loaded beneath and so is disabled
        // first.
        setLobbyEnabledSignal.Dispatch(false);
        Stage.Load("prices", additive: true);
    }
}
