namespace com.kestrova.customizer.controller.filesystem;

/// <summary>Loads a configuration saved from this device. It comes from the server, with today's prices.</summary>
public sealed class LoadConfigurationCommand : ReplacingCommand
{
    [Inject] public required StoredConfigVO storedConfig { get; init; }

    protected override string? Subject => storedConfig.code;

    protected override void Start() => LoadByCode(storedConfig.code);
}
