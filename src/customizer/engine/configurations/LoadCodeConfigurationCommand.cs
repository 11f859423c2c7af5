namespace com.kestrova.customizer.controller.filesystem;

/// <summary>Loads the configuration whose code the customer typed. After a failure the popup stays, for another code.</summary>
public sealed class LoadCodeConfigurationCommand : ReplacingCommand
{
    [Inject] public required string code { get; init; }

    protected override string Subject => code;

    protected override void Start() => LoadByCode(code);

    protected override void Fail() => Show(
        "No se ha podido cargar el código: \n\n" + code,
        Continue,
        () => SendAnalytics(CustomizerAnalyticsEvents.LOAD_CODE_CONFIGURATION, code));
}
