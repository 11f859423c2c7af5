/*
 * Fills the view's four texts from the model's first four points; a missing model or a shorter
 * list gives null for the rest.
 */
namespace com.kestrova.lobby.view;

public sealed class CorpMediator : Mediator
{
    [Inject] public required CorpView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }

    protected override void OnRegister() => view.PopulateTexts(Point(0), Point(1), Point(2), Point(3));

    string? Point(int index) => lobbyModel.corpVO?.infoPoints.ElementAtOrDefault(index);
}
