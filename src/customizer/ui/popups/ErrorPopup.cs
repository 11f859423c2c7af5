namespace com.kestrova.customizer.view.popup;

/// <summary>A message, be it an error, a question or good news. Either button closes it.</summary>
public sealed class ErrorPopup : View
{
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
        Message.Text = payload.Message.TrimEnd();
        ConfirmText.Text = payload.ConfirmText;
        ConfirmButton.Clicked += () => ButtonClicked(payload.ConfirmCallback);
        CancelText.Text = payload.CancelText;
        CancelButton.Clicked += () => ButtonClicked(payload.CancelCallback);
        CancelButton.Object.Active = canCancel;
        (canCancel ? CancelButton : ConfirmButton).AnswersBack = true;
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
        Object.Destroy();
        closePopupSignal.Dispatch();
    }
}
