/*
 * Shows the lobby's current location and opens its map links. Each tap on a map button brings its
 * place along, so the model is not read again.
 */
namespace Kestrova.Application.Mediators.Lobby;

public sealed class OfficeMediator : PlaceMediator<OfficeView, OfficeProperties>
{
    protected override void OnRegister()
    {
        Show(ApplicationModel.CurrentLobbyLocation);
        View.ViewMapTouched.Listen(this, place => Opener.Open(place.GoogleMapUrl));
        View.DirectionMapTouched.Listen(this, place => Opener.Open(place.DirectionUrl));
    }
}
