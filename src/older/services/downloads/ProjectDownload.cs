using com.kestrova.lobby.signal;

namespace com.kestrova.service;

/// <summary>A download of a project's files, whose failed attempts show on the city lobby's loading overlay.</summary>
public abstract class ProjectDownload : RetryingDownload
{
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }

    protected override void ShowRetryError(string line) => showRetryErrorSignal.Dispatch(line);
}
