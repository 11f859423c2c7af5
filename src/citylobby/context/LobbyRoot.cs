namespace com.kestrova.lobby;

/// <summary>Starts the city lobby. It outlives every scene, since the project viewer and the customizer lean on its context.</summary>
public sealed class LobbyRoot : ContextRoot
{
    protected override void OnStart()
    {
        Display.KeepAwake(true);
        new InitDeviceSetup().SetupQualitySettings();
        Stage.KeepAcrossLoads(Object);
        Context = new LobbyContext2(this);
    }
}
