/*
 * Ties the header to the lobby's signals. Touches on the two areas and on the way back go out to
 * the rest of the lobby; a selected city and a request to close the social panel come in and
 * change the view.
 */
namespace com.kestrova.lobby.view;

public sealed class LobbyHeaderMediator : Mediator
{
    [Inject] public required LobbyHeaderView view { get; init; }
    [Inject] public required OpenLobbyHomeSignal openLobbyHomeSignal { get; init; }
    [Inject] public required ContactTouchedSignal openLobbyContactSignal { get; init; }
    [Inject] public required CloseSocialPanelSignal closeSocialPanelSignal { get; init; }
    [Inject] public required CitySelectedSignal citySelectedSignal { get; init; }
    [Inject] public required BackToCitiesSignal backToCitiesSignal { get; init; }

    protected override void OnRegister()
    {
        view.promotionTouchedSignal.Listen(this, openLobbyHomeSignal.Dispatch);
        view.contactTouchedSignal.Listen(this, openLobbyContactSignal.Dispatch);
        view.BackToCitiesSignal.Listen(this, BackToCities);
        closeSocialPanelSignal.Listen(this, () => view.FoldSocialPanel(animated: true));
        citySelectedSignal.Listen(this, ShowCity);
        view.Init();
    }

    /// <summary>
    /// Resets the header before leaving, so that it starts at the promotions with the panel folded
    /// when a city is next shown.
    /// </summary>
    void BackToCities()
    {
        view.FoldSocialPanel(animated: true);
        view.SetSelected(view.promotionsButton);
        backToCitiesSignal.Dispatch();
    }

    /// <summary>
    /// A city without a known name leaves the header's text as it was.
    /// </summary>
    void ShowCity(string city)
    {
        if (CityNames.Of(city) is { } name)
            view.SetCityHeader(name.ToUpperInvariant());
    }
}
