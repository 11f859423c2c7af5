/*
 * Fills the coming-soon form from the promotion tile and the contact data in ApplicationModel, and
 * leaves sending and closing to LeadFormMediator.
 */
using Kestrova.Framework.Models.Data;

namespace Kestrova.Application.Mediators.Lobby;

public sealed class LobbyComingSoonMediator()
    : LeadFormMediator<LobbyComingSoonView, LobbyComingSoonProperties>(FormType.ComingSoon, StateType.Lobby_ComingSoon)
{
    protected override void OnRegister() => View.Initialize(ApplicationModel.CurrentComingSoonPromotionTile, ApplicationModel.ComingSoonData);

    protected override void OnRemove()
    {
        // The tile counts for one opening of the form, so it goes when the form does. The base
        // call is still needed, because it disposes of the view.
        ApplicationModel.CurrentComingSoonPromotionTile = null;
        base.OnRemove();
    }
}
