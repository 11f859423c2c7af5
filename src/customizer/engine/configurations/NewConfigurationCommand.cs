namespace com.kestrova.customizer.controller.filesystem;

/// <summary>Starts again from the promotion's default configuration.</summary>
public sealed class NewConfigurationCommand : ReplacingCommand
{
    protected override void Start() => LoadDefault();
}
