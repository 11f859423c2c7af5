using com.kestrova;
using com.kestrova.config;
using com.kestrova.model;
using Kestrova.Desktop;
using Kestrova.Wiring;

namespace Kestrova.Tests;

/// <summary>The steps that visits to the project viewer share.</summary>
static class ProjectVisit
{
    public const string Cities = "¿Dónde quieres vivir?";

    /// <summary>The open viewer's bindings.</summary>
    public static Injector Viewer => Stage.All<AppRoot>().Single().Context!.Injector;

    /// <summary>Starts the city lobby and goes as far as a project's intro.</summary>
    public static TestApp Open(string city = "Barcelona", string title = "Mirador del Faro") =>
        TestApp.Start(StartScene.City).EnterProject(city, title).WaitForScreen(ButtonType.INTRO_VIEW);

    /// <summary>From the choice of cities to the touch that opens a project.</summary>
    public static TestApp EnterProject(this TestApp app, string city = "Barcelona", string title = "Mirador del Faro") =>
        app.Tap(city).Tap(title).Tap("Entrar");

    public static TestApp BeginTour(this TestApp app) => app.Tap("Comenzar").WaitForScreen(ButtonType.ORBIT_VIEW);

    /// <summary>Waits until the screen is the current one and the fades are over.</summary>
    public static TestApp WaitForScreen(this TestApp app, ButtonType screen) => app.WaitFor(() => IsAt(screen), what: screen.ToString());

    /// <summary>Whether the screen is the current one and the fades are over.</summary>
    public static bool IsAt(ButtonType screen) =>
        Stage.All<AppRoot>() is [{ Context: { } context }] && context.Injector.Get<IAppModel>().currentScreen == screen
            && !context.Root.Children.Any(child => child.Name.EndsWith("FadeCanvas", StringComparison.Ordinal));

    public static TestApp TapMarker(this TestApp app, string id) => app.Tap(Stage.Find(id)!.Find("Marker")!);

    public static TestApp TapInfoPoint(this TestApp app, string id) => app.Tap(Stage.Find(id)!.Find("InfoDot")!);

    /// <summary>The usage events posted from within a project, each as its type and its value.</summary>
    public static string[] ProjectEvents(this TestApp app) =>
    [
        .. app.Server.Received("track_event.php").Where(posted => posted["promotion"] != "lobby")
            .Select(posted => $"{posted["event_type"]} {posted["event_value"]}".TrimEnd()),
    ];

    /// <summary>Fails when the untouched screen keeps asking for frames.</summary>
    public static TestApp ShouldRest(this TestApp app)
    {
        var frames = app.Settle().ChangedFrames;
        Assert.Equal(frames, app.Wait(0.5f).ChangedFrames);
        return app;
    }

    /// <summary>The shorter turn from one heading to another, in degrees.</summary>
    public static float TurnBetween(float from, float to) => float.Ieee754Remainder(to - from, 360);
}
