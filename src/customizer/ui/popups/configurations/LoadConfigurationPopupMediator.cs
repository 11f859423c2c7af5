/*
 * Fills the list popup from the model's stored configurations and passes a load request straight
 * on, whereas a delete request goes through a confirmation message first.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class LoadConfigurationPopupMediator : PopupMediator<LoadConfigurationPopup>
{
    [Inject] public required LoadConfigurationSignal loadConfigurationSignal { get; init; }
    [Inject] public required DeleteConfigurationSignal deleteConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init(customizerModel.storedConfigs);
        view.loadConfigSignal.Listen(this, loadConfigurationSignal.Dispatch);
        view.deleteConfigSignal.Listen(this, AskBeforeDeleting);
    }

    /// <summary>
    /// The callback captures the configuration it was called with, so a later change of selection
    /// in the popup does not change which one is deleted.
    /// </summary>
    void AskBeforeDeleting(StoredConfigVO config) => showErrorSignal.Dispatch(new(
        "¿Estás seguro que deseas borrar la configuración seleccionada?",
        "BORRAR",
        () => deleteConfigurationSignal.Dispatch(config),
        "CANCELAR"));
}
