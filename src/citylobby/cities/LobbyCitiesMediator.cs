/*
 * Sends the chosen city on through citySelectedSignal and fills each card with its city's
 * projects. All cards are filled on registration, and those still without a picture again whenever
 * one is stored.
 */
namespace com.kestrova.lobby.view;

public sealed class LobbyCitiesMediator : Mediator
{
    [Inject] public required LobbyCitiesView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required CitySelectedSignal citySelectedSignal { get; init; }
    [Inject] public required LobbyPictureStoredSignal lobbyPictureStoredSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.CitySelected.Listen(this, citySelectedSignal.Dispatch);
        ShowCards(_ => true);

        // A card without a picture takes the first that comes.
        lobbyPictureStoredSignal.Listen(this, _ => ShowCards(card => card.Picture.Texture is null));
    }

    /// <summary>
    /// Looks for the cards in the view's tree, not in its fields, so a card added to the template
    /// is filled without a change here.
    /// </summary>
    void ShowCards(Func<CityCard, bool> which)
    {
        foreach (var card in view.Object.AllBelow<CityCard>().Where(which))
            card.Show(lobbyModel.projects.In(card.City, lobbyModel));
    }
}
