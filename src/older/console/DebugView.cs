/// <summary>The testers' hidden console: a command line, the price configurator's switch, and a button to delete files.</summary>
public sealed class DebugView : View
{
    public required TextInput commandInputField { get; init; }
    public required Toggle priceConfigToggle { get; init; }
    public required Button saveButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button clearLocalStorageButton { get; init; }

    public Signal<bool> priceConfigChangedSignal { get; } = new();
    public Signal<string> commandExecutedSignal { get; } = new();
    public Signal closeSignal { get; } = new();
    public Signal clearLocalStorageSignal { get; } = new();

    /// <summary>
    /// Call it once for each view: a second call would add the handlers again, and one click on
    /// save would then dispatch everything twice.
    /// </summary>
    public void Init(bool isPriceConfigEnabled)
    {
        priceConfigToggle.IsOn = isPriceConfigEnabled;
        saveButton.Clicked += ExecuteChanges;
        closeButton.Clicked += ClosePanel;
        clearLocalStorageButton.Clicked += ClearLocalStorage;
    }

    /// <summary>
    /// Sends both the switch and the line on every save, changed or not; an empty line is harmless
    /// because the command ignores it. The field is cleared after the dispatch so that the next
    /// save does not repeat the command.
    /// </summary>
    public void ExecuteChanges()
    {
        priceConfigChangedSignal.Dispatch(priceConfigToggle.IsOn);
        commandExecutedSignal.Dispatch(commandInputField.Text);
        commandInputField.Text = "";
    }

    /// <summary>
    /// Unhooks the buttons before dispatching, because DebugMediator answers the signal by
    /// destroying this view's object.
    /// </summary>
    public void ClosePanel()
    {
        RemoveListeners();
        closeSignal.Dispatch();
    }

    public void ClearLocalStorage() => clearLocalStorageSignal.Dispatch();

    void RemoveListeners()
    {
        saveButton.Clicked -= ExecuteChanges;
        closeButton.Clicked -= ClosePanel;
        clearLocalStorageButton.Clicked -= ClearLocalStorage;
    }
}
