namespace com.kestrova.customizer.controller.share;

/// <summary>Has the configuration sent to the address that the customer typed.</summary>
public sealed class ShareConfigurationCommand()
    : SendingCommand(CustomizerAnalyticsEvents.SHARE_CONFIGURATION, "Tu configuración ha sido compartida.\n")
{
    string? address;

    [Inject] public required ShareConfigurationService shareConfigurationService { get; init; }

    // Taken once, because the model may hold another address by the time that the save is answered.
    protected override string? Subject => address ??= customizerModel.emailToShare;

    protected override void Send(string code, Action<string?> answered) => shareConfigurationService.Share(
        Configuration.GetFullUrl(Configuration.ShareUrl),
        RequestFields.Of(("code", code), ("email_share", address), DeviceId),
        answered);
}
