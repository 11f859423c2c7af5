/*
 * Allows saving while the name is not empty, and checks a submitted name against the model before
 * passing it on to saveConfigurationSignal.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class SaveConfigurationPopupMediator : PopupMediator<SaveConfigurationPopup>
{
    [Inject] public required SaveConfigurationSignal saveConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.inputTextChangedSignal.Listen(this, name => view.saveButton.Interactable = name != "");
        view.saveConfigSignal.Listen(this, Save);
    }

    void Save(string name)
    {
        if (customizerModel.ConfigurationExists(name))
        {
            view.inputText.IsInvalid = true;
            // Besides carrying the message, this signal makes PopupMediator call StopWaiting,
            // which ends the wait that the popup began before it dispatched the name.
            showErrorSignal.Dispatch(new(Duplicated(name), "CONTINUAR"));
        }
        else
            saveConfigurationSignal.Dispatch(name);
    }

    static string Duplicated(string name) => $"El nombre de configuración: \n\n{name}\n\nestá duplicado. Escribe otro nombre.";
}
