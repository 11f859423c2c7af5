using Kestrova.Application.Mediators.Lobby.Component;

namespace Kestrova.Application.Templates;

/// <summary>The share panel that the lobby and the side menu hold.</summary>
sealed class ShareDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Bind<SocialNetworkProperties, SocialNetworkView, SocialNetworkMediator>()
        .Bind<SocialNetworkButtonProperties, SocialNetworkButtonView>()
        .BindWithoutView<LobbyShareProperties>();
}
