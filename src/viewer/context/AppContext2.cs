/*
 * Wires the project viewer together: which models, services and signals are shared, which mediator
 * serves a view and which command answers a signal. mapBindings runs the base class's bindings and
 * then the five groups. Nothing is loaded or shown here; the work begins when StartSignal runs
 * StartCommand, which in turn sends CreateAppViewsSignal. Whatever a command or mediator injects
 * has to be bound here, in the base class or in the lobby's context.
 */
using com.kestrova.controller;
using com.kestrova.controller.camera;
using com.kestrova.customizer.model;
using com.kestrova.customizer.service;
using com.kestrova.model.assetbundle;
using com.kestrova.service;
using com.kestrova.service.assets;
using com.kestrova.service.axonometrics;
using com.kestrova.util;
using com.kestrova.view;
using com.kestrova.view.axonometric;
using com.kestrova.view.components;
using com.kestrova.view.mediator;
using com.kestrova.view.mediator.axonometric;
using com.kestrova.view.screen;

namespace com.kestrova;

/// <summary>
/// The project viewer's bindings. The selected project, the storage, most services and the loading overlay's signals come
/// from the city lobby's context, which must exist first.
/// </summary>
public sealed class AppContext2(ContextRoot contextView) : SignalContext2(contextView)
{
    protected override void mapBindings()
    {
        base.mapBindings();
        MapModelsAndServices();
        MapSignals();
        MapViews();
        MapLeadViews();
        MapCommands();
    }

    /// <summary>
    /// DownloadZipService is left out on purpose of sharing: the lobby cancels through its stopped
    /// signal, so an instance of the viewer's own would never hear the cancel.
    /// </summary>
    void MapModelsAndServices()
    {
        Injector.Singleton<IRoutineRunner, RoutineRunner>();
        Injector.Singleton<AssetLoader>();
        Injector.Singleton<IAppConfig, AppConfig>();
        Injector.Singleton<IAppModel, AppModel>();
        Injector.Singleton<LeadsConfig>();
        Injector.Singleton<LeadsModel>();
        Injector.Singleton<CustomizerModel>();
        // One instance links the steps: ParseAppConfigService writes the bundle's address into it,
        // and CreateAppViewsCommand and ProjectOpening read it from there.
        Injector.Singleton<AssetBundleModel>();
        Injector.Singleton<ParseAppConfigService>();
        // Shared because its state outlasts a command: BackToLobbyCommand unloads the bundle that
        // CreateAppViewsCommand had it download, and ProjectOpening reads its openedPath.
        Injector.Singleton<DownloadAssetBundleService>();
        Injector.Singleton<DownloadAxoBundlesService>();
        Injector.Singleton<LoadBundleService>();
        Injector.Singleton<ParseCustomizerService>();
        // Serves several commands with one instance, which works because the command to be
        // released is passed in and not kept in a field.
        Injector.Singleton<ProjectOpening>();
        Injector.Singleton<FormSender>();
    }

    /// <summary>
    /// These signals start no command; they are single instances so that sender and listener meet
    /// on the same object. A signal that starts a command is bound in MapCommands instead.
    /// </summary>
    void MapSignals()
    {
        Injector.Singleton<FadeOutHelperViewSignal>();
        Injector.Singleton<MenuButtonSignal>();
        Injector.Singleton<InitAnimationCompleteSignal>();
        Injector.Singleton<SaveCurrentCameraPositionSignal>();
        Injector.Singleton<ShowScreenSignal>();
        Injector.Singleton<HideScreenSignal>();
        Injector.Singleton<OpenSelectedPanoramicSignal>();
        Injector.Singleton<LeadReceivedFlatFormSignal>();
        Injector.Singleton<LeadMainScreenFlatPressedSignal>();
        Injector.Singleton<LeadMainScreenPricesPressedSignal>();
        Injector.Singleton<LeadNextScreenFlatPressedSignal>();
        Injector.Singleton<LeadPrevScreenFlatPressedSignal>();
        Injector.Singleton<OpenLegalAdviseSignal>();
    }

    void MapViews()
    {
        // CreateAppViewsCommand adds this view in code, while it takes its screens from prefabs.
        Mediators.Bind<ContextGuardianView, ContextGuardianMediator>();
        Mediators.Bind<IntroScreen, IntroMediator>();
        Mediators.Bind<TopView, TopMediator>();
        Mediators.Bind<MainMenuView, MainMenuMediator>();
        Mediators.Bind<PanoramicScreen, PanoramicScreenMediator>();
        Mediators.Bind<OrbitScreen, OrbitScreenMediator>();
        Mediators.Bind<AxonometricContainer, AxonometricContainerMediator>();
        Mediators.Bind<NavigationPointView, NavigationPointMediator>();
        Mediators.Bind<LocationScreen, LocationMediator>();
        Mediators.Bind<DebugView, DebugMediator>();
        Mediators.Bind<OrbitWaypointsCamera, OrbitWaypointsMediator>();
        Mediators.Bind<FadeHelperView, FadeHelperMediator>();
    }

    /// <summary>
    /// Bound for each project, because the configuration is not read yet at this point. Whether the
    /// lead screen is created is decided later, by leadAdquisitionEnabled in CreateAppViewsCommand.
    /// </summary>
    void MapLeadViews()
    {
        Mediators.Bind<LeadAdquisitionScreen, LeadAdquisitionMediator>();
        Mediators.Bind<LeadMainFlatOnly, LeadMainFlatOnlyMediator>();
        Mediators.Bind<LeadMainPricesOnly, LeadMainPricesOnlyMediator>();
        Mediators.Bind<LeadMainFlatPricesCombined, LeadMainFlatPricesCombinedMediator>();
        Mediators.Bind<LeadFlatRoomsView, LeadFlatRoomsMediator>();
        Mediators.Bind<LeadFlatQuestionsView, LeadFlatQuestionsMediator>();
        Mediators.Bind<LeadFlatTickersView, LeadFlatTickersMediator>();
        Mediators.Bind<LeadFlatUserDataView, LeadFlatUserDataMediator>();
        Mediators.Bind<LeadPricesUserDataView, LeadPricesUserDataMediator>();
        Mediators.Bind<LeadScreenNavigation, LeadScreenNavigationMediator>();
    }

    void MapCommands()
    {
        Commands.Bind<CreateAppViewsSignal, CreateAppViewsCommand>();
        // The order matters: the camera fades out, the screen changes while it is dark, and the
        // camera fades in again. With the last two swapped, the change would be seen.
        Commands.BindSequence<OpenScreenSignal, FadeOutCameraCommand, OpenScreenCommand, FadeInCameraCommand>();
        Commands.Bind<OpenPanoramicSignal, OpenPanoramicCommand>();
        Commands.Bind<FadeOutCameraSignal, FadeOutCameraCommand>();
        Commands.Bind<BackToLobbySignal, BackToLobbyCommand>();
        Commands.Bind<ShowDebugConsoleSignal, ShowDebugConsoleCommand>();
        Commands.Bind<DebugCommandExecutedSignal, DebugCommandExecutedCommand>();
        Commands.Bind<LeadSendFlatFormSignal, SendFormCommand>();
        Commands.Bind<SendAnalyticsEventSignal, SendAnalyticsCommand>();
        Commands.Bind<LoadAssetBundleSignal, LoadAssetBundleCommand>();
        Commands.Bind<UnloadAssetBundleSignal, UnloadAssetBundleCommand>();
        Commands.Bind<OpenCustomizerSignal, OpenCustomizerCommand>();
        // Answers the first StartSignal only. Retries need no second one, since StartCommand calls
        // its own LoadAppConfig again after a wait.
        Commands.BindOnce<StartSignal, StartCommand>();
    }
}
