namespace com.kestrova.customizer.controller;

/// <summary>A command that ends by putting a configuration from the server in place of the customer's choices.</summary>
public abstract class ReplacingCommand : ServerCommand
{
    [Inject] public required LoadConfigurationService loadConfigurationService { get; init; }
    [Inject] public required LoadConfigCodeService loadConfigCodeService { get; init; }
    [Inject] public required ParseCustomizerService parseCustomizerService { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }
    [Inject] public required LoadFirstRoomSignal loadFirstRoomSignal { get; init; }
    [Inject] public required CloseSummarySignal closeSummarySignal { get; init; }

    protected virtual bool ClosesSummary => true;

    /// <summary>Replaces the configuration with the promotion's default.</summary>
    protected void LoadDefault() => loadConfigurationService.Load(
        Configuration.GetFullUrl(Configuration.LoadConfigUrl), RequestFields.Of(DeviceId), reply => Replace(reply, code: null));

    /// <summary>Replaces the configuration with the one that the server keeps under a code.</summary>
    protected void LoadByCode(string? code) => loadConfigCodeService.LoadConfigCode(
        Configuration.GetFullUrl(Configuration.LoadConfigCode),
        RequestFields.Of(("code", code), DeviceId),
        reply => Replace(reply, code));

    void Replace(DataNode? reply, string? code)
    {
        // Read first: a reply that is no configuration must cost the customer neither choices nor pictures.
        if (reply is null || !TryParse(reply))
        {
            Fail();
            return;
        }

        customizerAssetsService.DestroyCustomizer();
        customizerModel.currentMenuOption = 0;
        customizerModel.currentRoom = null;
        if (code is not null)
            customizerModel.RememberCode(code, customizerModel.DescribeChoices());
        Finish();

        dequeuePopupSignal.Dispatch();
        loadFirstRoomSignal.Dispatch();
        if (ClosesSummary)
            closeSummarySignal.Dispatch();
    }

    bool TryParse(DataNode reply)
    {
        try
        {
            parseCustomizerService.Parse(reply);
            return true;
        }
        catch (BadJsonException error)
        {
            Log.Warning($"The server's reply is no configuration. {error.Message}");
            return false;
        }
    }
}
