using System.IO.Compression;
using Kestrova.Application.Views;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Services;
using Kestrova.CoreTech.Services.Impl;
using Kestrova.Demo;
using Kestrova.Framework;
using Kestrova.Framework.Commands;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Impl;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;
using Kestrova.Framework.StateMachine.Impl;
using Kestrova.Wiring;

namespace Kestrova.Tests.Core;

/// <summary>The core against the stand-in server, with empty named objects in place of screens and tiny media.</summary>
public abstract class CoreRig : IDisposable
{
    protected readonly TestStage stage = new();
    protected readonly List<(ProgressState State, float Progress)> progress = [];
    /// <summary>
    /// Receives the texts of both StartupFailed and PromotionOpenFailed, in the order they are
    /// raised. Open empties it first, so afterwards it holds the messages of the latest opening.
    /// </summary>
    protected readonly List<string> messages = [];
    /// <summary>
    /// Stays null unless StartupFailed is raised; Start takes a value here as the sign that the
    /// start-up gave up.
    /// </summary>
    protected Action? retry;
    /// <summary>
    /// Null until Start assigns it, so Get and the members that use it throw when they are called
    /// earlier.
    /// </summary>
    Context context = null!;

    protected CoreRig() => HealServer();

    protected StandInServer Server => stage.Server;

    protected IApplicationModel Model => Get<IApplicationModel>();

    protected IStateMachineManager StateMachine => Get<IStateMachineManager>();

    public void Dispose() => stage.Dispose();

    protected static Template Blank(string name) => new(name, () => new SceneObject(name));

    protected static byte[] Building(string name = "BUILDING_3D") => SampleBundle.Bytes($"nodes/0/name=\"{name}\"");

    /// <summary>
    /// Builds an archive in memory in which each given name becomes an entry holding the same
    /// picture, so tests tell archives apart by entry names and not by content.
    /// </summary>
    protected static byte[] ZipOf(params string[] pictures)
    {
        var bytes = new MemoryStream();
        // The archive writes its central directory when it is disposed, so this block must end
        // before the bytes are read.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in pictures)
            {
                // An archive in Create mode allows one open entry at a time; the using closes this
                // one before the next is created.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Paintings.Quarters());
            }
        }
        // Disposing the archive has closed the stream, but ToArray still works on a closed
        // MemoryStream.
        return bytes.ToArray();
    }

    protected static CanvasManager NewCanvasManager(Func<string, SceneObject> newLayer) => new()
    {
        Layer3d = newLayer("Layer3d"),
        Aerial = newLayer("Aerial"),
        Screen = newLayer("Screen"),
        Menu = newLayer("Menu"),
        Popup = newLayer("Popup"),
        Alert = newLayer("Alert"),
        ApplicationPreloaderPrefab = Blank("Preloader"),
    };

    protected T Get<T>() => context.Injector.Get<T>();

    /// <summary>
    /// Names come in child order, so tests can take the last one with [^1]. A layer without a
    /// transform makes this throw.
    /// </summary>
    protected string[] Layer(ScreenLayer layer) =>
        [.. Get<CanvasManager>().GetLayerTransform(layer)!.Children.Select(child => child.Name)];

    /// <summary>The app's files, without its settings.</summary>
    protected string[] StoredFiles() =>
    [
        .. Directory.GetFiles(stage.DataPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(stage.DataPath, path).Replace('\\', '/'))
            .Where(path => path.Contains('/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Sets the default answers after Heal. Tests call it again after breaking or editing
    /// something, so an edit that must last has to come after this call.
    /// </summary>
    protected void HealServer()
    {
        Server.Heal();
        Server.Serve(".jpg", Paintings.Quarters());
        Server.Serve(".zip", ZipOf("intro.jpg"));
        Server.Serve(".kvr", Building());
    }

    /// <summary>Runs the start-up until it shows a screen or gives up.</summary>
    protected void Start()
    {
        // The catalog is filled before the context exists, so the start-up finds its views and
        // state data.
        RegisterResources();
        var root = new SceneObject("Root");
        root.Add(NewCanvasManager(name =>
        {
            var layer = new SceneObject(name);
            root.Holding(layer);
            return layer;
        }));
        Stage.KeepAcrossLoads(root);
        context = new CoreContext(root.Add<Root>());

        // The listeners are attached between building the context and the wait below, so that what
        // is raised during the wait is recorded.
        Get<ProgressUpdated>().Listen((state, share) => progress.Add((state, share)));
        Get<PromotionOpenFailed>().Listen((message, _) => messages.Add(message));
        Get<StartupFailed>().Listen((message, tryAgain) =>
        {
            messages.Add(message);
            retry = tryAgain;
        });
        // A failed start-up need not reach a state, so retry is the second way out of the wait.
        stage.WaitFor(() => StateMachine.CurrentState != StateType.None || retry is not null);
    }

    /// <summary>Opens a promotion until its intro shows or it fails.</summary>
    protected void Open(string id)
    {
        // A message left from an earlier failure would satisfy the wait below before this opening
        // had an outcome. For the same reason a caller leaves an open promotion before opening
        // another.
        messages.Clear();
        // The id must belong to a tile that is an ISalePromotionTile; the cast throws for a tile
        // of another kind.
        Get<LaunchSalePromotion>().Dispatch((ISalePromotionTile)Model.GetPromotionTile(id)!);
        stage.WaitFor(() => StateMachine.CurrentState == StateType.Promotion_Intro || messages.Count > 0).Step(2);
    }

    /// <summary>
    /// Hands back the same promise, so a test can send, wait and read State in one expression.
    /// </summary>
    protected Promise Settled(Promise promise)
    {
        stage.WaitFor(() => promise.State != PromiseState.Pending);
        return promise;
    }

    static void RegisterResources()
    {
        ResourceCatalog.Register(PrefabNames.View_ApplicationPreloader, () => new SceneObject(""));
        ResourceCatalog.Register(PrefabNames.View_SceneChange, () => new SceneObject(""));
        // Data for single promotions is empty here, so the screens come from the default path
        // below. A test can register data for one promotion, such as "telar/PromotionStates", to
        // give it screens of its own.
        ResourceCatalog.RegisterData(StateMachineData.PromotionPath("*"), () => new StateMachineData());
        ResourceCatalog.RegisterData(StateMachineData.LobbyPath, () => Screens(StateType.Lobby_Main, StateType.Lobby_ForceUpdate));
        ResourceCatalog.RegisterData(
            StateMachineData.DefaultPromotionPath, () => Screens(StateType.Promotion_Intro, StateType.Promotion_Panoramic));
    }

    /// <summary>
    /// Each screen is a blank object named after its state, which is why Layer(ScreenLayer.Screen)
    /// yields names such as "Lobby_Main". All of them ask for the menu, a blank called "Side menu".
    /// </summary>
    static StateMachineData Screens(params StateType[] states) => new()
    {
        Menu = Blank("Side menu"),
        States = [.. states.Select(state => new State(state, ScreenLayer.Screen, Blank($"{state}")) { ShowMenu = true })],
    };

    sealed class Root : ContextRoot;

    sealed class CoreContext(ContextRoot root) : SignalContext(root)
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            Injector.Singleton<InitService<InitData>>();
            Injector.Singleton<InstallService<InstallData>>();
            Injector.Singleton<PromotionService<Promotion>>();
            Injector.Singleton<DownloadFileService<ByteArray>>();
            Injector.Singleton<FormService<FormResponseData>>();
            Injector.Singleton<EventService<EventResponseData>>();
            Injector.Singleton<ILocalStorageService, LocalStorageService>();
            Injector.Singleton<IApplicationModel, ApplicationModel>();
            Injector.Singleton<IAssetsModel, AssetsModel>();
            Injector.Singleton<IUserModel, UserModel>();
            Injector.Singleton<IFormModel, FormModel>();
            Injector.Singleton<IAnalyticsModel, AnalyticsModel>();
            Injector.Singleton<IStateMachineManager, StateMachineManager>();
            // The signals are singletons because the listeners in Start and the code that raises
            // them must share one instance.
            Injector.Singleton<ProgressUpdated>();
            Injector.Singleton<LobbyTilesChanged>();
            Injector.Singleton<StartupFailed>();
            Injector.Singleton<LoadingCancelled>();
            Injector.Singleton<PromotionOpenFailed>();
            // From here on a dispatched signal runs a command: the LaunchSalePromotion that Open
            // sends, for example, starts PromotionStartupCommand.
            Commands.Bind<StartSignal, ApplicationStartupCommand>();
            Commands.Bind<LaunchSalePromotion, PromotionStartupCommand>();
            Commands.Bind<LeavePromotion, LeavePromotionCommand>();
            Commands.Bind<TransitionTriggered, TransitionTriggeredCommand>();
            Commands.Bind<CategoryChanged, CategoryChangedCommand>();
            Commands.Bind<FilterChanged, FilterChangedCommand>();
            Commands.Bind<MenuChanged, MenuChangedCommand>();
        }
    }
}
