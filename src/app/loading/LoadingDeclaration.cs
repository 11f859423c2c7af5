using AppAssetsCode.Properties.Customizer;
using Kestrova.Application.Mediators;
using Kestrova.Application.Mediators.Lobby;

namespace Kestrova.Application.Templates;

/// <summary>The loading screen, and the view that brings the lobby back after the customizer.</summary>
sealed class LoadingDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Mediate<SceneChangeView, SceneChangeMediator>()
        .Bind<ApplicationPreloaderProperties, ApplicationPreloaderView, ApplicationPreloaderMediator>()
        .BindWithoutView<CustomizerPreloaderProperties>();
}
