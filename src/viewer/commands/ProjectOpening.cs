using com.kestrova.lobby.signal;
using com.kestrova.model.assetbundle;
using com.kestrova.service;
using com.kestrova.view.screen;

namespace com.kestrova.controller;

/// <summary>What the steps of opening a project share: finding the building, and the two ways back to the lobby.</summary>
public sealed class ProjectOpening
{
    public const string FailureText = "No se ha podido abrir la promoción.\nPor favor inténtalo de nuevo más tarde.";

    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required DownloadZipService downloadZipService { get; init; }
    [Inject] public required DownloadAssetBundleService downloadAssetBundleService { get; init; }
    [Inject] public required DestroyProjectSignal destroyProjectSignal { get; init; }
    [Inject] public required BackToLobbySignal backToLobbySignal { get; init; }
    [Inject] public required ProjectOpenFailedSignal projectOpenFailedSignal { get; init; }

    public string BundleUrl => Configuration.UrlOf(assetBundleModel.assetBundleUrl);

    /// <summary>The bundle whose building was opened, or else the one stored for the address; null while none is stored.</summary>
    public string? StoredBundlePath => downloadAssetBundleService.openedPath is { } opened && DataFolder.FileExists(opened)
        ? opened
        : BundleFiles.StoredPathOf(BundleFiles.Resolve(BundleUrl), localStorageService.GetAssetBundleLocalPath);

    /// <summary>Ends the command and leaves the viewer if the user cancels while the command listens.</summary>
    public void ReleaseWhenAbandoned(Command command)
    {
        // The lobby cancels through the zip service, the one that both contexts share, whatever the viewer is waiting for.
        downloadZipService.stopped.Listen(command, downloadStopped);
        downloadAssetBundleService.stopped.Listen(command, downloadStopped);
        downloadZipService.failed.Listen(command, downloadFailed);
        downloadAssetBundleService.failed.Listen(command, downloadFailed);

        void downloadStopped()
        {
            command.Release();
            destroyProjectSignal.Dispatch();
            backToLobbySignal.Dispatch();
        }

        void downloadFailed(Exception cause)
        {
            command.Release();
            destroyProjectSignal.Dispatch();
            Fail(cause);
        }
    }

    /// <summary>
    /// For files that came but cannot be kept or shown: says why as the lobby of the newer screens does. Back in the lobby the
    /// user can free some room and open the project again.
    /// </summary>
    public void Fail(Exception cause)
    {
        Log.Warning($"The project cannot be opened: {cause.Message}");
        backToLobbySignal.Dispatch();
        projectOpenFailedSignal.Dispatch(Kestrova.Framework.Commands.FailureText.ForPromotion(cause));
    }

    /// <summary>Puts the building of the scene just loaded into <see cref="OrbitScreen.model3d"/>, inactive, or else fails.</summary>
    public bool TakeBuilding()
    {
        OrbitScreen.model3d = Stage.Find(assetBundleModel.assetBundleRootName);
        if (OrbitScreen.model3d is { } building)
        {
            building.Active = false;
            return true;
        }

        // The bundle came whole, and the server would give the same again: it is kept until a new version of it is named.
        Fail(new MissingNodeException(assetBundleModel.assetBundleRootName));
        return false;
    }

    /// <summary>Logs the reason, returns to the lobby and has it tell the user.</summary>
    public void Fail(string reason)
    {
        Log.Warning(reason);
        backToLobbySignal.Dispatch();
        projectOpenFailedSignal.Dispatch(FailureText);
    }
}
