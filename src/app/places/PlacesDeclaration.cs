using Kestrova.Application.Mediators.Lobby;
using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Templates;

/// <summary>The sales office and the promotion's location, each with its map.</summary>
sealed class PlacesDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        // Going back leads one step only. So a screen that is left that way shows no menu, from which a popup would use up
        // that step.
        .Everywhere(new(StateType.Lobby_Office, ScreenLayer.Screen, PlaceTemplates.Office))
        .Promotion(new(StateType.Promotion_Location, ScreenLayer.Screen, PlaceTemplates.Location))
        .Bind<OfficeProperties, OfficeView, OfficeMediator>()
        .Bind<OfficeDescriptionProperties, OfficeDescriptionView>()
        .Bind<LocationProperties, LocationView, LocationMediator>()
        .Bind<LocationInfoProperties, LocationInfoView>();
}
