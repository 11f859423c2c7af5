/*
 * Shows the current promotion's location through PlaceMediator and opens its map and directions
 * links.
 */
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Mediators.Promotion;

public sealed class LocationMediator : PlaceMediator<LocationView, LocationProperties>
{
    /// <summary>
    /// Read afresh on each use, so a tap on a map button follows the promotion that is current
    /// then.
    /// </summary>
    ILocationData? Place => ApplicationModel.CurrentPromotion?.LocationData;

    protected override void OnRegister()
    {
        Show(Place);
        View.ViewMapTouched.Listen(this, () => Opener.Open(Place?.GoogleMapUrl));
        View.DirectionMapTouched.Listen(this, () => Opener.Open(Place?.DirectionUrl));
    }
}
