using Kestrova.Demo;
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>
/// What <see cref="TestStage"/> and <see cref="TestApp"/> share: a run of the app with a stepped clock and a new data folder.
/// No frame passes until the test asks for one, and an error in the log that the test has not allowed fails it.
/// </summary>
public abstract partial class TestRun<TSelf> : IDisposable where TSelf : TestRun<TSelf>
{
    // Nothing listens on the discard port, and no request leaves the machine.
    const string NoServer = "http://127.0.0.1:9/";

    readonly List<LogEntry> log = [];
    readonly SteppedTime limits = new();
    readonly List<string> allowedErrors = [];
    StandInServer? server;
    int checkedEntries;

    public TestHost Host { get; } = new();

    /// <summary>A temporary folder that holds the data folder and the server's, with room for the test's own files.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrova-test-").FullName;

    public string DataPath => Path.Combine(Folder, "data");

    /// <summary>The stand-in server. It starts when first asked for, and the app is then pointed at it.</summary>
    public StandInServer Server
    {
        get
        {
            if (server is null)
                Startup.UseServer((server = StandInServer.Start(Path.Combine(Folder, "server"))).Root);
            return server;
        }
    }

    /// <summary>The addresses that the app has opened outside, in order.</summary>
    public IReadOnlyList<string> Opened => Host.Opened;

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public IReadOnlyList<string> Errors => Messages(LogLevel.Error);

    public IReadOnlyList<string> Warnings => Messages(LogLevel.Warning);

    protected TSelf Self => (TSelf)this;

    /// <summary>Puts an object on the stage.</summary>
    public SceneObject Add(SceneObject root) => Stage.Add(root);

    /// <summary>Puts a component on the stage, on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => Add(new SceneObject(typeof(T).Name)).Add(component);

    /// <summary>Lets errors pass whose message or exception type contains the text.</summary>
    public TSelf AllowError(string part)
    {
        allowedErrors.Add(part);
        return Self;
    }

    /// <summary>Quits and starts again, with the same data folder and server.</summary>
    public TSelf Restart(Action? whileStopped = null)
    {
        Startup.End();
        CheckLog();
        whileStopped?.Invoke();
        Begin();
        return Self;
    }

    public void Dispose()
    {
        server?.Heal();
        Startup.End();
        Runtime.Start(new Host());
        Release();
        server?.Dispose();
        HttpCall.Time = TimeProvider.System;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Work that outlived the run may still be writing there; that is no fault of the test.
        }
        CheckLog();
    }

    protected virtual void Begin()
    {
        // As the app starts, so that every run goes through what the launcher prepares ahead.
        Startup.Prepare();
        Startup.Begin(Host, DataPath, server?.Root ?? NoServer, entry =>
        {
            lock (log)
                log.Add(entry);
        });
        HttpCall.Time = limits;
    }

    protected virtual void Release() { }

    /// <summary>More lines for the message of a failure.</summary>
    protected virtual IEnumerable<string> Evidence() => [];

    string[] Messages(LogLevel level) => [.. Logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    void CheckLog()
    {
        List<LogEntry> fresh;
        lock (log)
        {
            fresh = log[checkedEntries..];
            checkedEntries = log.Count;
        }
        var unexpected = fresh.FindAll(entry =>
            entry.Level == LogLevel.Error && !allowedErrors.Exists($"{entry.Exception?.GetType().Name} {entry.Message}".Contains));
        if (unexpected.Count > 0)
            Assert.Fail($"The app logged:\n{string.Join("\n", unexpected.Take(3))}");
    }
}
