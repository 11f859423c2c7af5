using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.view;

/// <summary>
/// Where the open popup lies, and the messages over it. It is shown for as long as it holds either, and it shows one dialog
/// at a time: the newest message, or the popup when no message is open. A dialog that a message covered comes back as it
/// was, with its text, once the message is answered.
/// </summary>
public sealed class CustomizerPopupLayer : View
{
    readonly List<SceneObject> messages = [];
    readonly Dictionary<SceneObject, Control> focusWithin = [];
    SceneObject? _currentPopup;

    /// <summary>The newest message opened.</summary>
    SceneObject? _currentError;

    public required Image background { get; init; }

    /// <summary>Opens a popup. There is no queue: only the latest is kept track of.</summary>
    public void Enqueue(string path)
    {
        _currentPopup = AssetLoader.LoadPrefab(path, parent: Object);
        // Messages lie above every popup.
        if (messages.FirstOrDefault() is { } lowest)
            _currentPopup.SiblingIndex = lowest.SiblingIndex;
        ShowBackground();
        ShowNewestOnly();
    }

    /// <summary>Closes the open popup. A message stays until it is answered.</summary>
    public void Dequeue()
    {
        if (_currentPopup.OrNull() is { } open)
            FadeAway(open);
        _currentPopup = null;
        HideIfEmpty();
    }

    public void ShowError(ErrorPayloadVO payload)
    {
        var message = AssetLoader.LoadPrefab(CustomizerPrefabNames.ERROR_POPUP, parent: Object).Require<ErrorPopup>();
        _currentError = message.Object;
        message.Init(payload);
        message.closePopupSignal.ListenOnce(() =>
        {
            FadeAway(message.Object);
            messages.Remove(message.Object);
            ShowNewestOnly();
            HideIfEmpty();
        });
        messages.Add(message.Object);
        ShowBackground();
        ShowNewestOnly();
    }

    /// <summary>Covers the layer and all its popups and messages.</summary>
    CanvasGroup _canvasGroup => field ??= Object.Require<CanvasGroup>();

    public void ShowBackground() => _canvasGroup.Show(true);

    public void HideBackground() => _canvasGroup.Show(false);

    /// <summary>Does nothing: the popups go with the layer.</summary>
    public void Dispose() { }

    protected override void OnCreate() => HideBackground();

    // A dialog goes as it came, fading: the window as it is now, with the dialog, fades out over what lies beneath it.
    static void FadeAway(SceneObject dialog)
    {
        if (dialog.IsActiveInTree)
            Crossfade.Begin();
        dialog.Hidden().Destroy();
    }

    void HideIfEmpty()
    {
        if (_currentPopup is null && messages.Count == 0)
            HideBackground();
    }

    void ShowNewestOnly()
    {
        var open = messages.Prepend(_currentPopup.OrNull()).OfType<SceneObject>().ToList();
        foreach (var dialog in open.SkipLast(1))
            Cover(dialog);
        if (open.LastOrDefault() is { Active: false } newest)
            Uncover(newest);
    }

    void Cover(SceneObject dialog)
    {
        if (!dialog.Active)
            return;
        if (Focus.Current?.Object.IsWithin(dialog) == true)
            focusWithin[dialog] = Focus.Current;
        dialog.Active = false;
    }

    // A field left by its Enter key, which sent what the message answers, takes the focus back as it did when it opened.
    void Uncover(SceneObject dialog)
    {
        dialog.Active = true;
        Focus.MoveTo(focusWithin.Remove(dialog, out var focused) && focused.IsAlive ? focused : dialog.GetBelow<TextInput>());
    }
}
