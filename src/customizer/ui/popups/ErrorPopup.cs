namespace com.kestrova.customizer.view.popup;

/// <summary>
/// A message, be it an error, a question or good news. Its first line is its title and the rest lies beneath. Any button closes
/// it, and the close button answers as the cancel button does, or as the confirm button where there is no cancel.
/// </summary>
public sealed class ErrorPopup : View
{
    public required Label Title { get; init; }
    public required Button CloseButton { get; init; }
    public required Label Message { get; init; }
    public required Label ConfirmText { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Label CancelText { get; init; }
    public required Button CancelButton { get; init; }

    public Image ConfirmButtonBackgroundImage => ConfirmButton.Backing();
    public Image CancelButtonBackgroundImage => CancelButton.Backing();

    public Signal closePopupSignal { get; } = new();

    public void Init(ErrorPayloadVO payload)
    {
        var canCancel = !string.IsNullOrEmpty(payload.CancelText);
        var lines = payload.Message.Trim().Split('\n', 2, StringSplitOptions.TrimEntries);
        Title.Text = lines[0];
        Message.Text = lines.ElementAtOrDefault(1)?.Trim() ?? "";
        Message.Object.Active = Message.Text != "";
        ConfirmText.Text = payload.ConfirmText;
        ConfirmButton.Clicked += () => ButtonClicked(payload.ConfirmCallback);
        CancelText.Text = payload.CancelText;
        CancelButton.Clicked += () => ButtonClicked(payload.CancelCallback);
        CancelButton.Object.Active = canCancel;
        CloseButton.Clicked += () => ButtonClicked(canCancel ? payload.CancelCallback : payload.ConfirmCallback);
    }

    public void ButtonClicked(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        finally
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        ConfirmButton.ClearListeners();
        CancelButton.ClearListeners();
        CloseButton.ClearListeners();
        Object.Destroy();
        closePopupSignal.Dispatch();
    }
}
