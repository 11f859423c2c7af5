/*
 * Ties the forced update's state to its template and layer, and binds the properties, view and
 * mediator that run it.
 */
using Kestrova.Application.Mediators.Lobby;

namespace Kestrova.Application.Templates;

sealed class ForceUpdateDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Lobby(new(StateType.Lobby_ForceUpdate, ScreenLayer.Screen, UpdateTemplates.ForceUpdate))
        .Bind<ForceUpdateProperties, ForceUpdateView, ForceUpdateMediator>();
}
