/*
 * Adds the promotion's title to the shared lead form; without a promotion the title is set to
 * null.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby;

public sealed class LobbyComingSoonView : LeadFormView<LobbyComingSoonProperties>
{
    public void Initialize(IPromotionTile? promotion, ComingSoonContactData? data)
    {
        Prefab.Subject.Text = promotion?.Title;
        Populate(data);
    }
}
