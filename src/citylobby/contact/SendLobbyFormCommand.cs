/*
 * Leaves the posting to its base class and passes the result to lobbyFormReceivedSignal, on which
 * LobbyLocationMediator shows success or error.
 */
using com.kestrova.controller;

namespace com.kestrova.lobby.command;

/// <summary>Posts the city lobby's contact form.</summary>
public sealed class SendLobbyFormCommand : FormPostCommand
{
    [Inject] public required LobbyFormReceivedSignal lobbyFormReceivedSignal { get; init; }

    protected override void Answer(string result) => lobbyFormReceivedSignal.Dispatch(result);
}
