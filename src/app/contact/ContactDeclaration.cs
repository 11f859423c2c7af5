using Kestrova.Application.Mediators.Lobby.Component;

namespace Kestrova.Application.Templates;

/// <summary>The contact panel that the lobby and the side menu hold.</summary>
sealed class ContactDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Bind<ContactProperties, ContactView, ContactMediator>()
        .Bind<ContactButtonProperties, ContactButtonView>()
        .BindWithoutView<LobbyContactProperties>();
}
