using System.Diagnostics;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// A visit to the real executable in a real window. Nothing can be asked of that process, so a twin inside the test takes
/// every step too: it tells where the controls are, and what the window has to show before the next step.
/// </summary>
sealed class WindowVisit : IDisposable
{
    // The two differ in the caret's blink, and each has a server of its own.
    const float Tolerance = 0.02f;

    readonly TestApp twin = TestApp.Start();
    readonly VirtualScreen screen;
    readonly Executable app;

    /// <param name="isTraced">Whether strace is to keep, in <see cref="TraceFolder"/>, what the app does with files.</param>
    public WindowVisit(bool isTraced = false)
    {
        screen = new(twin.Folder);
        var traceFolder = isTraced ? Directory.CreateDirectory(TraceFolder).FullName : null;

        // As ./run and a self-contained build start it.
        app = new(new() { ["DISPLAY"] = screen.Name, ["LC_ALL"] = "C.UTF-8", ["DOTNET_EnableDiagnostics"] = "0" }, ["--data", DataPath],
            traceFolder);
    }

    /// <summary>What the executable's own stand-in server has noted of the leads that it received.</summary>
    public string Inbox
    {
        get
        {
            var file = Path.Combine(DataPath, "stand-in", "server", Path.GetFileName(twin.Server.InboxFile));
            return File.Exists(file) ? File.ReadAllText(file) : "";
        }
    }

    /// <summary>The data folder of the executable.</summary>
    public string DataPath => Path.Combine(twin.Folder, "real");

    public string TraceFolder => Path.Combine(twin.Folder, "trace");

    public WindowVisit WaitForText(string text)
    {
        twin.WaitForText(text);
        return CatchUp();
    }

    public WindowVisit Click(string name) => Click(twin.Locate(name));

    public WindowVisit ClickInput(string label) => Click(twin.Settle().Input(label).Rect.ScreenBounds.Center);

    /// <param name="text">What must come of it.</param>
    /// <param name="keys">The X names of the keys to press, for a text that is not simply typed.</param>
    public WindowVisit Type(string text, params string[] keys)
    {
        // The window takes typed text only once it has handled the click that gave an input the focus, and shows its frame.
        CatchUp(Focus.Current?.Rect.ScreenBounds);
        if (keys.Length > 0)
            screen.Press(keys);
        else
            screen.Type(text);
        twin.Type(text);
        return this;
    }

    public WindowVisit WaitFor(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (app.HasExited)
                Assert.Fail($"The app ended: {app.WaitForExit()}");
            if (watch.Elapsed > TimeSpan.FromMinutes(2))
                Assert.Fail($"Waited in vain for {what}. The window: {screen.Look().Save("failure-real-window")}");
        }
        return this;
    }

    /// <summary>Closes the window, which must end the app without a word.</summary>
    public void Close()
    {
        screen.Look().Save("real-window");
        screen.CloseWindow();
        Assert.Equal((0, "", ""), app.WaitForExit());
    }

    public void Dispose()
    {
        app.Dispose();
        screen.Dispose();
        twin.Dispose();
    }

    WindowVisit Click(Vector2 place)
    {
        CatchUp();
        screen.FocusWindow();
        screen.Click(place);
        twin.Send(new TouchEvent(Touch.MouseId, TouchPhase.Began, place),
            new TouchEvent(Touch.MouseId, TouchPhase.Ended, place)).Step(2);
        return this;
    }

    WindowVisit CatchUp(Rect? area = null)
    {
        var expected = twin.Settle().Picture();
        return WaitFor(() => screen.Look().ShareChangedFrom(expected, area) < Tolerance, "the window to look like its twin");
    }
}
