/*
 * Takes a typed configuration code and sends it out through loadCodeConfigSignal. Init wires the
 * buttons and keeps the load button in step with the text; a press starts the wait for an answer
 * and then dispatches the code.
 */
namespace com.kestrova.customizer.view.popup;

/// <summary>Asks for the code of a configuration that the server keeps.</summary>
public sealed class LoadCodeConfigurationPopup : Popup
{
    public required Button closeButton { get; init; }
    public required Button loadButton { get; init; }
    public required TextInput codeInput { get; init; }

    public Image CloseButtonBackgroundImage => closeButton.Backing();
    public Image LoadButtonBackgroundImage => loadButton.Backing();

    /// <summary>The code, as typed.</summary>
    public string selectedConfig => codeInput.Text;

    public Signal<string> loadCodeConfigSignal { get; } = new();

    public void Init()
    {
        UpdateLoadButton();
        Wire(closeButton, loadButton, () =>
        {
            // Waiting starts before the dispatch, so that an answer given during the dispatch can
            // still end it.
            AwaitAnswer(loadButton);
            loadCodeConfigSignal.Dispatch(selectedConfig);
        });
        codeInput.Changed += _ => UpdateLoadButton();
    }

    void UpdateLoadButton() => loadButton.Interactable = selectedConfig != "";
}
