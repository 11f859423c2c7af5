/*
 * Collects a name and dispatches it on saveConfigSignal after the wait for an answer has begun.
 * Text changes are passed on through inputTextChangedSignal, and the mediator decides from them
 * whether the save button can be used.
 */
namespace com.kestrova.customizer.view.popup;

/// <summary>Asks for the name under which to keep the choices.</summary>
public sealed class SaveConfigurationPopup : Popup
{
    public required Button closeButton { get; init; }
    public required Button saveButton { get; init; }
    public required TextInput inputText { get; init; }

    public Image CloseButtonBackgroundImage => closeButton.Backing();
    public Image SaveButtonBackgroundImage => saveButton.Backing();

    public Signal<string> saveConfigSignal { get; } = new();
    public Signal<string> inputTextChangedSignal { get; } = new();

    public void Init()
    {
        Wire(closeButton, saveButton, () =>
        {
            AwaitAnswer(saveButton);
            saveConfigSignal.Dispatch(inputText.Text);
        });
        inputText.Changed += inputTextChangedSignal.Dispatch;
        // No text change has been reported yet, so the button's first state has to be set here.
        saveButton.Interactable = false;
    }
}
