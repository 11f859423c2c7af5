using com.kestrova.customizer.service.storage;
using static com.kestrova.model.TranslationModel;

namespace com.kestrova.customizer.controller.filesystem;

/// <summary>Takes a configuration off the device's list. Its code still loads it from the server.</summary>
public sealed class DeleteConfigurationCommand : Command
{
    [Inject] public required StoredConfigVO storedConfig { get; init; }
    [Inject] public required ConfigurationStorageService configurationStorageService { get; init; }
    [Inject] public required DequeuePopupSignal dequeuePopupSignal { get; init; }
    [Inject] public required ShowErrorSignal showErrorSignal { get; init; }

    public override void Execute()
    {
        try
        {
            configurationStorageService.DeleteConfiguration(storedConfig);
            dequeuePopupSignal.Dispatch();
        }
        catch (IOException error)
        {
            Log.Warning($"The configuration cannot be deleted: {error.Message}");
            showErrorSignal.Dispatch(new ErrorPayloadVO(Translate(ServerCommand.GeneralError), Translate(ServerCommand.Continue)));
        }
    }
}
