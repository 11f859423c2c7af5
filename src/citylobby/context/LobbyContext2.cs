/*
 * Sets up the injection on which the city lobby runs. After the base class's bindings, mapBindings
 * adds the links to the customizer, the models and services, the signals, the mediator of each
 * view and the command that each bound signal runs. Classes then meet through these bindings: a
 * mediator dispatches a signal, a command does the work, and another signal carries the result
 * back.
 */
using com.kestrova.controller;
using com.kestrova.lobby.command;
using com.kestrova.lobby.view;
using com.kestrova.lobby.view.location;
using com.kestrova.model.assets;
using com.kestrova.priceconfigurator.service;
using com.kestrova.view.mediator;
using com.kestrova.view.screen;
using Kestrova.Framework.Models;
using BackFromCustomizer = Kestrova.Framework.BackFromCustomizer;

namespace com.kestrova.lobby;

/// <summary>The city lobby's bindings. The shared ones also serve the project viewer, customizer and price configurator.</summary>
public sealed class LobbyContext2(ContextRoot contextView) : SignalContext2(contextView)
{
    protected override void mapBindings()
    {
        base.mapBindings();
        MapCustomizerLinks();
        MapServices();
        MapSignals();
        MapViews();
        MapCommands();
    }

    // The newer application shares these two while it runs.
    void MapCustomizerLinks()
    {
        // An instance that is already registered is kept, so that both sides go on using the same
        // one. Registering without asking could put an empty model in its place.
        if (!Injector.Has<ICustomizerModel>())
            Injector.Shared<ICustomizerModel, Kestrova.Framework.Models.Impl.CustomizerModel>();
        if (!Injector.Has<BackFromCustomizer>())
            Injector.Shared<BackFromCustomizer>();
    }

    void MapServices()
    {
        // Bound by its interface, so users ask for IRoutineRunner. The others here are asked for
        // by their own class.
        Injector.Singleton<IRoutineRunner, RoutineRunner>();
        Injector.Shared<LobbyModel>();
        Injector.Shared<PrefabsModel>();
        Injector.Shared<LocalStorageService>();
        Injector.Singleton<DownloadImageService>();
        Injector.Shared<DownloadAssetBundleService>();
        Injector.Shared<DownloadZipService>();
        Injector.Shared<LoadJSONFileService>();
        Injector.Singleton<CRMCheckNewAppService>();
        Injector.Shared<SendFormService>();
        Injector.Shared<SendAnalyticsService>();
    }

    /// <summary>
    /// A signal works just when sender and listener are given the same instance.
    /// LobbyFormReceivedSignal, for one, is dispatched by SendLobbyFormCommand and heard by
    /// LobbyLocationMediator, and with an instance each the answer would be lost.
    /// </summary>
    void MapSignals()
    {
        Injector.Singleton<LobbyFormReceivedSignal>();
        Injector.Singleton<ReloadProjectsSignal>();
        Injector.Singleton<LobbyPictureStoredSignal>();
        Injector.Singleton<SetFiltersEnabledSignal>();
        Injector.Singleton<OpenLobbyHomeSignal>();
        Injector.Singleton<ContactTouchedSignal>();
        Injector.Singleton<OpenProjectInfoSignal>();
        Injector.Singleton<CloseProjectInfoSignal>();
        Injector.Singleton<ProjectRemovedSignal>();
        Injector.Singleton<CloseSocialPanelSignal>();
        Injector.Singleton<DestroyLobbySignal>();
        Injector.Singleton<CitySelectedSignal>();
        Injector.Singleton<BackToCitiesSignal>();

        // The signals from here on are shared beyond the lobby, except LobbyLoadStoppedSignal,
        // which is a singleton of this context.
        Injector.Shared<SetLobbyEnabledSignal>();
        Injector.Shared<HideAppPreloaderSignal>();
        Injector.Shared<ShowAppPreloaderSignal>();
        Injector.Shared<UpdatePreloaderSignal>();
        Injector.Shared<ShowRetryErrorSignal>();
        Injector.Singleton<LobbyLoadStoppedSignal>();
        Injector.Shared<DestroyProjectSignal>();
        // Also bound to ShowOpenFailureCommand in MapCommands, so raising it runs that command.
        Injector.Shared<ProjectOpenFailedSignal>();
    }

    /// <summary>
    /// A view left out here would still be built but have no mediator to start it. LobbyCitiesView,
    /// for example, gets its button handlers in Init, which LobbyCitiesMediator calls.
    /// </summary>
    void MapViews()
    {
        Mediators.Bind<AppPreloaderView, AppPreloaderMediator>();
        Mediators.Bind<LobbyContainerView, LobbyContainerMediator>();
        Mediators.Bind<LobbyView, LobbyMediator>();
        Mediators.Bind<LobbyCitiesView, LobbyCitiesMediator>();
        Mediators.Bind<LobbyHeaderView, LobbyHeaderMediator>();
        Mediators.Bind<LobbyScrollView, LobbyScrollMediator>();
        Mediators.Bind<ProjectPanelsView, ProjectPanelsMediator>();
        Mediators.Bind<ProjectInfoView, ProjectInfoMediator>();
        Mediators.Bind<FiltersBarView, FilterMediator>();
        Mediators.Bind<LobbyLocationView, LobbyLocationMediator>();
        Mediators.Bind<CRMView, CRMMediator>();
        Mediators.Bind<SocialPanelView, SocialPanelMediator>();
    }

    /// <summary>
    /// Dispatching one of these signals runs its command, and the values it carries reach the
    /// command's injected properties, as filterNum and valueSelected do in ApplyFiltersCommand. A
    /// command that answers does so through a signal of its own, as SendLobbyFormCommand does.
    /// </summary>
    void MapCommands()
    {
        Commands.Bind<LobbySendFormSignal, SendLobbyFormCommand>();
        Commands.Bind<SendLobbyAnalyticsEventSignal, SendAnalyticsCommand>();
        Commands.Bind<CancelProjectLoadingSignal, CancelProjectLoadingCommand>();
        Commands.Bind<RemoveProjectSignal, RemoveProjectCommand>();
        Commands.Bind<ShowPopupSignal, ShowPopupCommand>();
        Commands.Bind<ProjectOpenFailedSignal, ShowOpenFailureCommand>();
        Commands.Bind<ApplyFiltersSignal, ApplyFiltersCommand>();
        Commands.Bind<OpenProjectThumbSignal, OpenProjectThumbCommand>();
        Commands.Bind<OpenProjectSignal, OpenProjectCommand>();
        Commands.Bind<CreateLobbyViewSignal, CreateLobbyViewsCommand>();
        Commands.Bind<ConfigLoadedSignal, DonwloadLobbyImagesCommand>();
        Commands.Bind<StartSignal, LobbyStartupCommand>();
    }
}
