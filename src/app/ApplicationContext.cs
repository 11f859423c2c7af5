/*
 * Wires up the application: mapBindings runs the base bindings first, then those for views,
 * services, models, commands and signals, and binds the start signal last. Mediators and commands
 * get their [Inject] properties from these bindings, so a type has to be bound under exactly the
 * type they ask for. The screens come from declarations found in this assembly, and AppResources
 * reads the same set for its state data.
 */
using com.kestrova.util;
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
    protected override void mapBindings()
    {
        base.mapBindings();
        MapViews();
        MapNetworkServices();
        MapLocalServices();
        MapModels();
        MapCommands();
        MapSingletons();
        // Comes last, so that what the startup command may ask for is already bound when the
        // signal can reach it.
        Commands.Bind<StartSignal, ApplicationStartupCommand>();
    }

    /// <summary>The screens of the lobby and the promotion viewer, each declared beside its views.</summary>
    public static Screens Screens { get; } = Screens.FoundIn(typeof(ApplicationContext).Assembly);

    /// <summary>
    /// A new screen needs a ScreenDeclaration in this assembly and no line here.
    /// </summary>
    void MapViews() => Screens.BindIn(this);

    /// <summary>
    /// Bound as concrete types, type argument included: a class has to ask for
    /// InitService&lt;InitData&gt; itself, as no interface is bound.
    /// </summary>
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

    /// <summary>
    /// Bound by interface, which is how ContactMediator and CustomizerStartupCommand ask for them.
    /// A property typed as the concrete class would not match these bindings.
    /// </summary>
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

    /// <summary>
    /// Pairs a signal with the command that it runs. CustomizerStartupCommand, for one, needs the
    /// customizer and assets models, the state machine and the routine runner from MapModels.
    /// </summary>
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

    /// <summary>
    /// These have no command in MapCommands. Sender and listener have to be given the same
    /// instance, because a signal reaches only those who listen on that very object.
    /// </summary>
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
