/*
 * Asks for confirmation and dispatches newConfigSignal, which carries no data, when the confirm
 * button is pressed; AwaitAnswer is called first, so an answer given during the dispatch finds the
 * popup already waiting.
 */
namespace com.kestrova.customizer.view.popup;

/// <summary>Asks before the choices are thrown away.</summary>
public sealed class NewConfigurationPopup : Popup
{
    public required Button closeButton { get; init; }
    public required Button confirmButton { get; init; }

    public Image CloseButtonBackgroundImage => closeButton.Backing();
    public Image ConfirmButtonBackgroundImage => confirmButton.Backing();

    public Signal newConfigSignal { get; } = new();

    public void Init() => Wire(closeButton, confirmButton, () =>
    {
        AwaitAnswer(confirmButton, confirmButton, closeButton);
        newConfigSignal.Dispatch();
    });
}
