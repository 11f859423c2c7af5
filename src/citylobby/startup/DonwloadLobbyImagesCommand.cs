using com.kestrova.lobby.utils;

namespace com.kestrova.lobby.command;

/// <summary>
/// Shows the lobby at once, then fetches the projects' pictures that are not stored yet, one after the other. Each is
/// announced as it is stored, so that its cards take it; one that fails is asked for again at the next start. Once all of
/// them are stored, the pictures that no project names any more go.
/// </summary>
public sealed class DonwloadLobbyImagesCommand : Command
{
    /// <summary>The share of the loader that the configuration takes before the pictures: none, as the lobby shows at once.</summary>
    public const float JSON_CONFIG_PROGRESS = 0;

    List<string> _queue = [];
    int _currentImage = -1;
    float _progressPerImage;
    float _totalProgress;

    /// <summary>The name that the picture under way is stored under, and its address.</summary>
    string _currentImageName = "";
    string _currentImagePath = "";

    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required DownloadImageService downloadImageService { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required CreateLobbyViewSignal createLobbyViewSignal { get; init; }
    [Inject] public required LobbyPictureStoredSignal lobbyPictureStoredSignal { get; init; }

    public override void Execute()
    {
        Retain();
        _queue =
        [
            .. NamedPictures().Where(url => !localStorageService.HasImage(ImageUtils.StoredNameOf(url))).DistinctBy(ImageUtils.StoredNameOf),
        ];
        _progressPerImage = _queue.Count == 0 ? 0 : (1 - JSON_CONFIG_PROGRESS) / _queue.Count;

        // A stalled picture must not hold the lobby back: until it comes, its cards are plain.
        updatePreloaderSignal.Dispatch(1);
        createLobbyViewSignal.Dispatch();

        downloadImageService.complete.Listen(this, DownloadImageComplete);
        downloadImageService.error.Listen(this, DownloadImageError);
        ProcessQueue();
    }

    void ProcessQueue()
    {
        if (++_currentImage < _queue.Count)
        {
            LoadImage(_queue[_currentImage]);
            return;
        }
        // Until every picture named has come, any other copy may be the one that an earlier build left for it.
        var named = NamedPictures().Select(ImageUtils.StoredNameOf).ToList();
        if (named.All(localStorageService.HasImage))
            DataFolder.Tidy(() => localStorageService.RemoveLobbyImagesBesides(named));
        Release();
    }

    IEnumerable<string> NamedPictures() =>
        lobbyModel.projects.SelectMany(project => new[] { project.image, project.thumb }).OfType<string>().Where(url => url != "");

    void LoadImage(string url)
    {
        (_currentImagePath, _currentImageName) = (url, ImageUtils.StoredNameOf(url));
        var address = Configuration.UrlOf(url);
        Log.Debug("--- LoadImage: " + address);
        downloadImageService.Download(address);
    }

    void DownloadImageError(string error)
    {
        Log.Warning("Download error: " + error);
        ProcessQueue();
    }

    /// <summary>
    /// Shows on the loader how far the pictures have come, <paramref name="progress"/> being that of the picture under way.
    /// </summary>
    public void DownloadImageProgress(float progress)
    {
        _totalProgress = JSON_CONFIG_PROGRESS + _progressPerImage * (_currentImage + progress);
        updatePreloaderSignal.Dispatch(_totalProgress);
        Log.Debug("DownloadImageProgress: " + _totalProgress);
    }

    void DownloadImageComplete(byte[] bytes)
    {
        try
        {
            localStorageService.SaveLobbyTexture(_currentImageName, bytes);
            DataFolder.Tidy(() =>
            {
                foreach (var earlier in ImageUtils.EarlierNamesOf(_currentImagePath))
                    localStorageService.RemoveLobbyImage(earlier);
            });
            lobbyPictureStoredSignal.Dispatch(_currentImagePath);
        }
        catch (IOException error)
        {
            Log.Warning("The picture could not be stored: " + error.Message);
        }
        ProcessQueue();
    }
}
