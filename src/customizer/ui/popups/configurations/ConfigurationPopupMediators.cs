/*
 * Connects four configuration popups to the application's signals. Each mediator first calls the
 * view's Init, which wires the buttons, and then listens to the view's signals and passes the
 * user's choice on to an injected signal. Two of them step in between: saving stops when the name
 * is taken, and deleting asks for confirmation. Closing and the end of waiting are handled in
 * PopupMediator.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class NewConfigurationPopupMediator : PopupMediator<NewConfigurationPopup>
{
    [Inject] public required NewConfigurationSignal newConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.newConfigSignal.Listen(this, newConfigurationSignal.Dispatch);
    }
}

public sealed class SaveConfigurationPopupMediator : PopupMediator<SaveConfigurationPopup>
{
    [Inject] public required SaveConfigurationSignal saveConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.inputTextChangedSignal.Listen(this, name => view.saveButton.Enabled = name != "");
        view.saveConfigSignal.Listen(this, Save);
    }

    void Save(string name)
    {
        // The popup has begun to wait before Save runs. On a duplicate no save is dispatched, and
        // the message itself ends the wait, because PopupMediator answers showErrorSignal with
        // StopWaiting.
        if (customizerModel.ConfigurationExists(name))
        {
            view.inputText.IsInvalid = true;
            showErrorSignal.Dispatch(new(Duplicated(name), "CONTINUAR"));
        }
        else
            saveConfigurationSignal.Dispatch(name);
    }

    static string Duplicated(string name) => $"El nombre de configuración: \n\n{name}\n\nestá duplicado. Escribe otro nombre.";
}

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
    /// Deletes nothing by itself: the dispatch is handed over as the callback of the message, next
    /// to the BORRAR label.
    /// </summary>
    void AskBeforeDeleting(StoredConfigVO config) => showErrorSignal.Dispatch(new(
        "¿Estás seguro que deseas borrar la configuración seleccionada?",
        "BORRAR",
        () => deleteConfigurationSignal.Dispatch(config),
        "CANCELAR"));
}

public sealed class LoadCodeConfigurationPopupMediator : PopupMediator<LoadCodeConfigurationPopup>
{
    [Inject] public required LoadCodeConfigurationSignal loadCodeConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.loadCodeConfigSignal.Listen(this, loadCodeConfigurationSignal.Dispatch);
    }
}
