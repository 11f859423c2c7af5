/*
 * Tests the debug console from two sides. ConsoleCommandTests sends lines straight through the
 * signal and reads the settings they leave, while ConsoleScreenTests opens the real view and
 * reaches the same model by touch and typing.
 */
using com.kestrova.lobby.model;
using com.kestrova.model;
using com.kestrova.service;
using com.kestrova.signal;

namespace Kestrova.Tests.Older;

/// <summary>
/// Each row starts from the defaults, Rgb, 512 and no mipmaps, so a rejected line shows as an
/// unchanged value.
/// </summary>
public sealed class ConsoleCommandTests : OlderTest
{
    [Theory]
    [InlineData("ts 1024 ignored", "Rgb 1024 False  ")]
    [InlineData("ts 0;ts -5;ts big;antialias;antialias x;tf RGB24;tf  dxt1;jump 3;", "Rgb 512 False  ")]
    [InlineData("tf dxt1;tf other", "Dxt1 512 False  ")]
    [InlineData("TF pvrtc4;tm true", "Pvrtc4 512 True  ")]
    [InlineData("tm true;tm True", "Rgb 512 False  ")]
    [InlineData("antialias 8;CALL tel:123", "Rgb 512 False 8 tel:123")]
    public void Typed_lines_change_what_they_name(string lines, string outcome)
    {
        // Lines run in order on the same model, so later ones build on earlier ones: after dxt1,
        // the unknown format other leaves Dxt1.
        foreach (var line in lines.Split(';'))
            Get<DebugCommandExecutedSignal>().Dispatch(line);

        var model = Get<IAppModel>();
        Assert.Equal(
            outcome,
            $"{model.panoTextureFormat} {model.panoTextureSize} {model.panoTextureMipmap} {RenderSettings.Antialiasing} {string.Concat(Run.Opened)}");
    }
}

public sealed class ConsoleScreenTests
{
    [Fact]
    public void The_console_saves_its_switch_runs_its_line_deletes_the_project_and_closes()
    {
        using var app = TestApp.StartEmpty();
        app.Add(EventSystem.Create());
        // The context must be started before the signal is dispatched, as it supplies the
        // injector.
        var injector = SampleContext.Start().Injector;
        var storage = injector.Get<LocalStorageService>();
        storage.SaveAssetBundle("building", [1]);
        injector.Get<ShowDebugConsoleSignal>().Dispatch();
        app.Wait(0.5f);
        var view = Stage.All<DebugView>().Single();

        Touch(view.commandInputField).Type("ts 1024");
        Touch(view.priceConfigToggle).Screenshot("debug-console");
        Touch(view.saveButton);
        Assert.Equal((1024, true, ""), (injector.Get<IAppModel>().panoTextureSize, storage.GetPriceConfigEnabled(), view.commandInputField.Text));

        Touch(view.clearLocalStorageButton);
        Assert.NotNull(storage.GetAssetBundleLocalPath("building"));
        // The button acts on the selected project, so only from here on can it delete the bundle.
        injector.Get<LobbyModel>().selectedProject = new() { id = "p12" };
        Touch(view.clearLocalStorageButton);
        Assert.Null(storage.GetAssetBundleLocalPath("building"));

        Touch(view.closeButton);
        injector.Get<ShowDebugConsoleSignal>().Dispatch();
        Assert.True(Assert.Single(Stage.All<DebugView>()).priceConfigToggle.IsOn);

        // Taps the middle of a control and returns the app, so that typing can follow in the same
        // chain.
        TestApp Touch(Control control) => app.Tap(control.Rect.ScreenBounds.Center);
    }
}
