/*
 * Makes the main scene, the state machine's data and the shared templates available under the
 * names they are asked for by. Register hands over factories, so the scene and the state data are
 * built when a factory runs and not at registration. The main scene carries the ApplicationRoot,
 * which creates the ApplicationContext once it starts.
 */
using Kestrova.Application.Templates;
using Kestrova.CoreTech.Configuration;
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application;

/// <summary>The application's scene, and the templates and state data that it asks for by path.</summary>
public static class AppResources
{
    public static void Register()
    {
        Stage.Register(Configuration.MainScene, () => [MainScene()]);
        // The lobby and a promotion differ in their menu and in their list of states. Screens is
        // read inside the factory, which puts off the search for screen declarations until the
        // data is wanted.
        ResourceCatalog.RegisterData(StateMachineData.LobbyPath,
            () => new StateMachineData { Menu = MenuTemplates.OverPaper, States = ApplicationContext.Screens.InLobby });
        ResourceCatalog.RegisterData(StateMachineData.DefaultPromotionPath,
            () => new StateMachineData { Menu = MenuTemplates.OverPicture, States = ApplicationContext.Screens.InPromotion });
        Template[] templates =
        [
            LoadingTemplates.SceneChange, LoadingTemplates.Preloader, LoadingTemplates.CustomizerPreloader,
            LobbyDeclaration.Lobby, TopBarTemplates.TopBar, BottomBarTemplates.BottomBar, MenuTemplates.OverPaper,
        ];
        // The key is the template's own name, so names in this list have to differ. The factory
        // hands out the same template object on every call.
        foreach (var template in templates)
            ResourceCatalog.RegisterData(template.Name, () => template);
    }

    static SceneObject MainScene()
    {
        // Made before the tree because each canvas is used twice: as a property of the manager and
        // as a child of its scene object. A new layer has to be added in both places, or it is
        // either unknown to the manager or missing from the scene.
        var layers = new CanvasManager
        {
            Layer3d = Ui.Canvas("Layer3d", CanvasOrder.Layer3d),
            Aerial = Ui.Canvas("Aerial", CanvasOrder.Aerial),
            Screen = Ui.Canvas("Screen", CanvasOrder.Screen),
            Menu = Ui.Canvas("Menu", CanvasOrder.Menu),
            Popup = Ui.Canvas("Popup", CanvasOrder.Popup),
            Alert = Ui.Canvas("Alert", CanvasOrder.Alert),
            ApplicationPreloaderPrefab = LoadingTemplates.Preloader,
        };
        return new SceneObject("ApplicationRoot").With(new ApplicationRoot()).Holding(
            EventSystem.Create(),
            new SceneObject("CanvasManager").With(layers)
                .Holding(layers.Layer3d, layers.Aerial, layers.Screen, layers.Menu, layers.Popup, layers.Alert));
    }
}
