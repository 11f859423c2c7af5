using Kestrova.Application.Mediators.Lobby;
using Kestrova.Application.Views.Menu;
using Kestrova.Application.Views.Menu.Component;

namespace Kestrova.Application.Templates;

/// <summary>The side menu, which the states that show one place over themselves.</summary>
sealed class MenuDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Bind<MenuProperties, MenuView, MenuMediator>()
        .Bind<MenuOptionProperties, MenuOptionView>()
        .Bind<ClientAccessProperties, ClientAccessView>()
        .Bind<PromotionTitleProperties, PromotionTitleView>();
}
