using com.kestrova;
using com.kestrova.lobby;
using com.kestrova.priceconfigurator;
using Kestrova.Theme;
using Kestrova.Wiring;
using NewerConfiguration = Kestrova.CoreTech.Configuration.Configuration;

namespace Kestrova.Desktop;

/// <summary>Begins and ends a run of the app, alike for the launcher and for tests.</summary>
public static class Startup
{
    static Task? preparing;

    /// <summary>
    /// Starts beside the window's opening what the first frames would otherwise do on the main thread the first time:
    /// reading the typefaces, the text library's tables, the culture data and the hashing, which <see cref="Begin"/> waits for,
    /// and the injection's reflection, which goes on beside the first frames as long as it takes.
    /// </summary>
    public static void Prepare()
    {
        if (preparing is not null)
            return;
        _ = Task.Run(() => Injector.Prepare(typeof(Application.ApplicationContext).Assembly));
        preparing = Task.WhenAll(Task.Run(Preparation.Typesetting), Task.Run(Preparation.Shaping), Task.Run(Preparation.Reading));
    }

    /// <summary>Begins a run on an empty stage, with every template and scene at hand.</summary>
    public static void Begin(Host host, string dataFolder, string serverRoot, Action<LogEntry> log)
    {
        try
        {
            preparing?.Wait();
        }
        catch (AggregateException)
        {
            // What failed ahead fails again where it is needed, and is told there.
        }
        preparing = null;
        NativeHeap.ReturnLargeBlocks();
        Runtime.Start(host);
        Log.Written += log;
        DataFolder.Open(dataFolder);
        Browser.ClearLeftovers();
        UseServer(serverRoot);
        RegisterResources();
    }

    public static void UseServer(string root) => NewerConfiguration.UseServer(root);

    /// <summary>Loads the first scene at the end of the next frame.</summary>
    public static void Open(StartScene start)
    {
        var load = Stage.Load(start == StartScene.Lobby ? NewerConfiguration.MainScene : LobbyResources.Scene);
        if (start == StartScene.Prices)
            load.Then(_ => Stage.Add(new SceneObject("PricesLauncher").With(new PricesLauncher())));
    }

    public static void End()
    {
        Runtime.Stop();
        HttpCall.WaitForPosts();
        BrowserPage.WaitForBrowsers();
    }

    // Each project registers its own templates, state data and scenes.
    static void RegisterResources()
    {
        Stage.Register(NewerConfiguration.EmptyScene, () => []);
        Application.AppResources.Register();
        com.kestrova.customizer.CustomizerScenes.Register();
        com.kestrova.customizer.view.CustomizerTemplates.Register();
        WebViewCards.Register();
        DebugTemplate.Register();
        ViewerTemplates.Register();
        LobbyResources.Register();
        PriceResources.Register();
    }
}
