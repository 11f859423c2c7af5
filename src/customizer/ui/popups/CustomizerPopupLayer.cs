using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.view;

/// <summary>Where the open popup lies, and the messages over it. It is shown for as long as it holds either.</summary>
public sealed class CustomizerPopupLayer : View
{
    SceneObject? _currentPopup;
    int openMessages;

    public required Image background { get; init; }

    /// <summary>Opens a popup. There is no queue: only the latest is kept track of.</summary>
    public void Enqueue(string path)
    {
        _currentPopup = AssetLoader.LoadPrefab(path, parent: Object);
        ShowBackground();
    }

    /// <summary>Closes the open popup. A message stays until it is answered.</summary>
    public void Dequeue()
    {
        _currentPopup.OrNull()?.Hidden().Destroy();
        _currentPopup = null;
        HideIfEmpty();
    }

    public void ShowError(ErrorPayloadVO payload)
    {
        var message = AssetLoader.LoadPrefab(CustomizerPrefabNames.ERROR_POPUP, parent: Object).Require<ErrorPopup>();
        message.Init(payload);
        message.closePopupSignal.ListenOnce(() =>
        {
            openMessages--;
            HideIfEmpty();
        });
        openMessages++;
        ShowBackground();
    }

    public void ShowBackground() => Object.Require<CanvasGroup>().Show(true);

    public void HideBackground() => Object.Require<CanvasGroup>().Show(false);

    /// <summary>Does nothing: the popups go with the layer.</summary>
    public void Dispose() { }

    protected override void OnCreate() => HideBackground();

    void HideIfEmpty()
    {
        if (_currentPopup is null && openMessages == 0)
            HideBackground();
    }
}
