namespace com.kestrova.customizer.controller.filesystem;

/// <summary>Starts again from the promotion's default configuration.</summary>
public sealed class NewConfigurationCommand : ReplacingCommand
{
    protected override void Start() => LoadDefault();
}

/// <summary>Loads a configuration saved from this device. It comes from the server, with today's prices.</summary>
public sealed class LoadConfigurationCommand : ReplacingCommand
{
    [Inject] public required StoredConfigVO storedConfig { get; init; }

    protected override string? Subject => storedConfig.code;

    protected override void Start() => LoadByCode(storedConfig.code);
}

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
