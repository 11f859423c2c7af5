namespace com.kestrova.lobby.view;

public sealed class LobbyCitiesMediator : Mediator
{
    [Inject] public required LobbyCitiesView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required CitySelectedSignal citySelectedSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.CitySelected.Listen(this, citySelectedSignal.Dispatch);
        foreach (var card in view.Object.AllBelow<CityCard>())
            card.Show(lobbyModel.projects.In(card.City, lobbyModel));
    }
}
