using com.kestrova.lobby.utils;

namespace com.kestrova.lobby.command;

/// <summary>Fetches the projects' pictures that are not stored yet. One that fails is asked for again at the next start.</summary>
public sealed class DonwloadLobbyImagesCommand : Command
{
    /// <summary>Where on the loader's bar the pictures begin.</summary>
    const float JSON_CONFIG_PROGRESS = 0;

    List<string> _queue = [];
    int _currentImage = -1;

    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required DownloadImageService downloadImageService { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required CreateLobbyViewSignal createLobbyViewSignal { get; init; }

    public override void Execute()
    {
        Retain();
        _queue =
        [
            .. lobbyModel.projects.SelectMany(project => new[] { project.image, project.thumb }).OfType<string>()
                .Where(url => url != "" && !localStorageService.HasImage(ImageUtils.ImageNameFromUrl(url)))
                .DistinctBy(ImageUtils.ImageNameFromUrl),
        ];

        downloadImageService.complete.Listen(this, DownloadImageComplete);
        downloadImageService.error.Listen(this, DownloadImageError);
        downloadImageService.progress.Listen(this, DownloadImageProgress);
        ProcessQueue();
    }

    void ProcessQueue()
    {
        if (++_currentImage < _queue.Count)
        {
            LoadImage(_queue[_currentImage]);
            return;
        }

        updatePreloaderSignal.Dispatch(1);
        createLobbyViewSignal.Dispatch();
        Release();
    }

    void LoadImage(string url)
    {
        var address = Configuration.UrlOf(url);
        Log.Debug("--- LoadImage: " + address);
        downloadImageService.Download(address);
    }

    void DownloadImageProgress(float progress) =>
        updatePreloaderSignal.Dispatch(JSON_CONFIG_PROGRESS + (1 - JSON_CONFIG_PROGRESS) * (_currentImage + progress) / _queue.Count);

    void DownloadImageError(string error)
    {
        Log.Warning("Download error: " + error);
        ProcessQueue();
    }

    void DownloadImageComplete(byte[] bytes)
    {
        try
        {
            localStorageService.SaveLobbyTexture(ImageUtils.ImageNameFromUrl(_queue[_currentImage]), bytes);
        }
        catch (IOException error)
        {
            Log.Warning("The picture could not be stored: " + error.Message);
        }
        ProcessQueue();
    }
}
