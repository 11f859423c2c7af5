namespace com.kestrova.lobby.command;

/// <summary>Opens the price configurator over the lobby.</summary>
public sealed class OpenPricesCommand : Command
{
    [Inject] public required SetLobbyEnabledSignal setLobbyEnabledSignal { get; init; }

    public override void Execute()
    {
        setLobbyEnabledSignal.Dispatch(false);
        Stage.Load("prices", additive: true);
    }
}
