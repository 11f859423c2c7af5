using AppAssetsCode.Properties.Customizer;
using com.kestrova.util;
using Kestrova.Application.Mediators;
using Kestrova.Application.Mediators.Lobby;
using Kestrova.Application.Mediators.Lobby.Component;
using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Lobby.Tiles;
using Kestrova.Application.Views.Menu;
using Kestrova.Application.Views.Menu.Component;
using Kestrova.Application.Views.Promotion;
using Kestrova.Application.Views.Promotion.Component;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Services;
using Kestrova.CoreTech.Services.Impl;
using Kestrova.Framework.Commands;
using Kestrova.Framework.Models.Impl;
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application;

/// <summary>Which view, mediator, service, model and command the lobby and the promotion viewer use for what.</summary>
public sealed class ApplicationContext(ContextRoot contextView) : SignalContext(contextView)
{
    protected override void MapBindings()
    {
        base.MapBindings();
        MapViews();
        MapNetworkServices();
        MapLocalServices();
        MapModels();
        MapCommands();
        MapSingletons();
        Commands.Bind<StartSignal, ApplicationStartupCommand>();
    }

    void MapViews()
    {
        Bind<LobbyTopBarProperties, LobbyTopBarView, LobbyTopBarMediator>();
        Bind<LobbyBottonBarProperties, LobbyBottomBarView, LobbyBottomBarMediator>();
        Bind<PromotionScrollerProperties, PromotionScrollerView, PromotionScrollerMediator>();
        Bind<LobbyComingSoonProperties, LobbyComingSoonView, LobbyComingSoonMediator>();
        Bind<PromotionTileOverlayProperties, PromotionTileOverlayView, PromotionTileOverlayMediator>();
        Bind<PromotionTileProperties, PromotionTileView>();
        Bind<ContactProperties, ContactView, ContactMediator>();
        Bind<ContactButtonProperties, ContactButtonView>();
        Bind<SocialNetworkProperties, SocialNetworkView, SocialNetworkMediator>();
        Bind<SocialNetworkButtonProperties, SocialNetworkButtonView>();
        Bind<OfficeDescriptionProperties, OfficeDescriptionView>();
        Bind<LobbyFilterProperties, LobbyFilterView>();
        Bind<LobbyCategoryProperties, LobbyCategoryView>();
        Bind<FormularyProperties, FormularyView>();
        Bind<FormFieldProperties, FormFieldView>();
        Bind<LocationInfoProperties, LocationInfoView>();
        Bind<RequestInfoProperties, RequestInfoView, RequestInfoMediator>();
        Bind<BookAppointmentProperties, BookAppointmentView, BookAppointmentMediator>();
        Bind<OfficeProperties, OfficeView, OfficeMediator>();
        Bind<LegalAdviceProperties, LegalAdviceView, LegalAdviceMediator>();
        Bind<PhoneCallProperties, PhoneCallView, PhoneCallMediator>();
        Bind<ForceUpdateProperties, ForceUpdateView, ForceUpdateMediator>();
        Bind<PrivacyPolicyProperties, PrivacyPolicyView, PrivacyPolicyMediator>();
        Mediators.Bind<SceneChangeView, SceneChangeMediator>();
        Bind<ApplicationPreloaderProperties, ApplicationPreloaderView, ApplicationPreloaderMediator>();
        Bind<MenuProperties, MenuView, MenuMediator>();
        Bind<MenuOptionProperties, MenuOptionView>();
        Bind<ClientAccessProperties, ClientAccessView>();
        Bind<PromotionTitleProperties, PromotionTitleView>();
        Bind<IntroProperties, IntroView, IntroMediator>();
        Bind<OrbitProperties, OrbitView, OrbitMediator>();
        Bind<RenderProperties, RenderView, RenderMediator>();
        Bind<LocationProperties, LocationView, LocationMediator>();
        Bind<PanoramicMenuProperties, PanoramicMenuView>();
        Bind<PanoramicMenuButtonProperties, PanoramicMenuButtonView>();
        Bind<PanoramicProperties, PanoramicView, PanoramicMediator>();
        Bind<AerialProperties, AerialView, AerialMediator>();
        Bind<AerialNavigationPointProperties, AerialNavigationPointView>();
        Bind<AerialMenuProperties, AerialMenuView>();
        Bind<AerialFullScreenImageProperties, AerialFullScreenImageView>();
        Bind<AerialMenuButtonProperties, AerialMenuButtonView>();
        Bind<NavigationPointProperties, NavigationPointView>();

        // Their pieces belong to the view around them, or to the code that builds them.
        BindWithoutView<InfoPointProperties>();
        BindWithoutView<CustomizerPreloaderProperties>();
        BindWithoutView<LobbyOverlayProperties>();
        BindWithoutView<LobbyContactProperties>();
        BindWithoutView<LobbyShareProperties>();
    }

    void MapNetworkServices()
    {
        Injector.Singleton<InitService<InitData>>();
        Injector.Singleton<InstallService<InstallData>>();
        Injector.Singleton<PromotionService<Promotion>>();
        Injector.Singleton<DownloadFileService<ByteArray>>();
        Injector.Singleton<FormService<FormResponseData>>();
        Injector.Singleton<EventService<EventResponseData>>();
    }

    void MapLocalServices() => Injector.Singleton<ILocalStorageService, LocalStorageService>();

    void MapModels()
    {
        Injector.Shared<IApplicationModel, ApplicationModel>();
        Injector.Shared<ICustomizerModel, CustomizerModel>();
        Injector.Singleton<IAssetsModel, AssetsModel>();
        Injector.Singleton<IUserModel, UserModel>();
        Injector.Singleton<IFormModel, FormModel>();
        Injector.Singleton<IAnalyticsModel, AnalyticsModel>();
        Injector.Shared<IStateMachineManager, StateMachineManager>();
        Injector.Singleton<IRoutineRunner, RoutineRunner>();
    }

    void MapCommands()
    {
        Commands.Bind<LaunchCustomizer, CustomizerStartupCommand>();
        Commands.Bind<LaunchSalePromotion, PromotionStartupCommand>();
        Commands.Bind<LeavePromotion, LeavePromotionCommand>();
        Commands.Bind<TransitionTriggered, TransitionTriggeredCommand>();
        Commands.Bind<SetPromotionOfflineMode, SetPromotionOfflineModeCommand>();
        Commands.Bind<SetCustomizerOfflineMode, SetCustomizerOfflineModeCommand>();
        Commands.Bind<CategoryChanged, CategoryChangedCommand>();
        Commands.Bind<FilterChanged, FilterChangedCommand>();
        Commands.Bind<MenuChanged, MenuChangedCommand>();
    }

    void MapSingletons()
    {
        Injector.Singleton<LobbyTilesChanged>();
        Injector.Singleton<ProgressUpdated>();
        Injector.Singleton<StartupFailed>();
        Injector.Singleton<LoadingCancelled>();
        Injector.Singleton<PromotionOpenFailed>();
        Injector.Singleton<ViewMaximizedSignal>();
        Injector.Singleton<ViewMinimizedSignal>();
        Injector.Singleton<RichTextLinkBehaviour>();
        Injector.Shared<BackFromCustomizer>();
    }
}
