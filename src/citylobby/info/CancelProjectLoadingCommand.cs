namespace com.kestrova.lobby.command;

/// <summary>Stops an opening project's downloads. The project viewer hears of it and leaves.</summary>
public sealed class CancelProjectLoadingCommand : Command
{
    [Inject] public required DownloadZipService downloadZipService { get; init; }
    [Inject] public required DownloadAssetBundleService downloadAssetBundleService { get; init; }

    public override void Execute()
    {
        downloadZipService.CancelDownload();
        downloadAssetBundleService.CancelDownload();
    }
}
