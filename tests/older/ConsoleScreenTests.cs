/*
 * Opens the debug console in an otherwise empty app, works its controls by touch, and checks the
 * model and the local storage behind them.
 */
using com.kestrova.lobby.model;
using com.kestrova.model;
using com.kestrova.service;
using com.kestrova.signal;

namespace Kestrova.Tests.Older;

public sealed class ConsoleScreenTests
{
    [Fact]
    public void The_console_saves_its_switch_runs_its_line_deletes_the_project_and_closes()
    {
        using var app = TestApp.StartEmpty();
        app.Add(EventSystem.Create());
        var injector = SampleContext.Start().Injector;
        var storage = injector.Get<LocalStorageService>();
        // Gives the delete button something to remove later.
        storage.SaveAssetBundle("building", [1]);
        injector.Get<ShowDebugConsoleSignal>().Dispatch();
        app.Wait(0.5f);
        var view = Stage.All<DebugView>().Single();

        Touch(view.commandInputField).Type("ts 1024");
        Touch(view.priceConfigToggle).Screenshot("debug-console");
        Touch(view.saveButton);
        // Saving runs the typed line, stores the switch and empties the input.
        Assert.Equal((1024, true, ""), (injector.Get<IAppModel>().panoTextureSize, storage.GetPriceConfigEnabled(), view.commandInputField.Text));

        Touch(view.clearLocalStorageButton);
        // Without a selected project the button deletes nothing.
        Assert.NotNull(storage.GetAssetBundleLocalPath("building"));
        injector.Get<LobbyModel>().selectedProject = new() { id = "p12" };
        Touch(view.clearLocalStorageButton);
        Assert.Null(storage.GetAssetBundleLocalPath("building"));

        Touch(view.closeButton);
        // Opening it again must give a single view, with the switch read back from storage.
        injector.Get<ShowDebugConsoleSignal>().Dispatch();
        Assert.True(Assert.Single(Stage.All<DebugView>()).priceConfigToggle.IsOn);

        TestApp Touch(Control control) => app.Tap(control.Rect.ScreenBounds.Center);
    }
}
