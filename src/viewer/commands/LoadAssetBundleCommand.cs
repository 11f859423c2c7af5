using com.kestrova.service;

namespace com.kestrova.controller;

/// <summary>Loads the building anew and opens the orbit view on it.</summary>
public sealed class LoadAssetBundleCommand : Command
{
    [Inject] public required DownloadAssetBundleService downloadAssetBundleService { get; init; }
    [Inject] public required OpenScreenSignal openScreenSignal { get; init; }
    [Inject] public required ProjectOpening opening { get; init; }

    public override void Execute()
    {
        Retain();
        downloadAssetBundleService.complete.ListenOnce(this, OpenOrbit);
        // Either way the command ends, so that a later download's answer does not open the orbit for it too.
        downloadAssetBundleService.error.ListenOnce(this, Fail);
        downloadAssetBundleService.failed.ListenOnce(this, Fail);
        downloadAssetBundleService.Download(opening.BundleUrl);
    }

    void Fail(Exception cause)
    {
        Release();
        opening.Fail(cause);
    }

    void OpenOrbit()
    {
        if (opening.TakeBuilding())
            openScreenSignal.Dispatch(ButtonType.ORBIT_VIEW, FadeOutTransitionType.FADE_ONLY);
        Release();
    }
}
