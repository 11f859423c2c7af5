using com.kestrova.model.vo.leads;

namespace com.kestrova.lobby.command;

/// <summary>Posts the contact form and answers once, with how that very post ended.</summary>
public sealed class SendLobbyFormCommand : Command
{
    public const string Success = "success";
    public const string Error = "error";

    [Inject] public required UserDataVO userData { get; init; }
    [Inject] public required string formUrl { get; init; }
    [Inject] public required SendFormService service { get; init; }
    [Inject] public required LobbyFormReceivedSignal lobbyFormReceivedSignal { get; init; }

    public override void Execute()
    {
        Retain();
        service.Send(formUrl, userData, succeeded =>
        {
            lobbyFormReceivedSignal.Dispatch(succeeded ? Success : Error);
            Release();
        });
    }
}
