using com.kestrova.customizer.service.storage;

namespace com.kestrova.customizer.controller.filesystem;

/// <summary>Stores the configuration on the server, and lists its code on the device under the customer's name for it.</summary>
public sealed class SaveConfigurationCommand : ServerCommand
{
    [Inject] public required string configurationName { get; init; }
    [Inject] public required ConfigurationStorageService configurationStorageService { get; init; }

    protected override string Subject => configurationName;

    protected override void Start()
    {
        customizerModel.General.ConfigurationName = configurationName;
        SaveThen(KeepOnDevice);
    }

    /// <summary>
    /// The server has stored the configuration, so its code is worth as much as the device's list: the customer can load
    /// it by that code.
    /// </summary>
    public static string DeviceFull(string code) => NotKept(Kestrova.Framework.Commands.FailureText.DeviceFull, code);

    /// <inheritdoc cref="DeviceFull"/>
    static string NotKept(string reason, string code) => $"{reason}\n\nLa configuración se ha guardado con el código: {code}";

    protected override void Fail() => Show(GeneralError, Continue, dequeuePopupSignal.Dispatch);

    void KeepOnDevice(string code, DataNode node)
    {
        var entry = new StoredConfigVO
        {
            code = code,
            customName = configurationName,
            internalName = ConfigurationStorageService.FileNameOf(code),
        };
        try
        {
            configurationStorageService.SaveConfiguration(entry, node);
        }
        catch (UnsafeNameException error)
        {
            // No code of the server's own would name a file elsewhere: the reply is at fault, not the device.
            Log.Warning($"The server's code cannot name a file: {error.Message}");
            Fail();
            return;
        }
        catch (IOException error)
        {
            Log.Warning($"The configuration cannot be kept on the device: {error.Message}");
            Show(NotKept(Kestrova.Framework.Commands.FailureText.Reason(error), code), Continue, dequeuePopupSignal.Dispatch);
            return;
        }

        SendAnalytics(CustomizerAnalyticsEvents.SAVE_CONFIGURATION, code);
        dequeuePopupSignal.Dispatch();
        Finish();
    }
}
