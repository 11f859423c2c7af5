using System.IO.Compression;
using com.kestrova;
using com.kestrova.controller;
using com.kestrova.lobby.model;
using com.kestrova.lobby.signal;
using com.kestrova.model;
using com.kestrova.service;
using com.kestrova.signal;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Impl;
using Kestrova.Wiring;

namespace Kestrova.Tests.Older;

/// <summary>A context with the shared models and services, for the promotion "p12".</summary>
public sealed class SampleContext(ContextRoot root) : SignalContext2(root)
{
    public static Context Start()
    {
        var root = new SampleRoot();
        Stage.KeepAcrossLoads(new SceneObject("Root").With(root));
        var context = new SampleContext(root);
        context.Injector.Get<ICustomizerModel>().SetPromotionId("p12");
        return context;
    }

    protected override void MapBindings()
    {
        base.MapBindings();
        Injector.Singleton<StartSignal>();
        Injector.Singleton<ShowRetryErrorSignal>();
        Injector.Singleton<ICustomizerModel, CustomizerModel>();
        Injector.Singleton<IAppModel, AppModel>();
        Injector.Singleton<LobbyModel>();
        Injector.Singleton<LocalStorageService>();
        Injector.Singleton<SendAnalyticsService>();
        Commands.Bind<SendAnalyticsEventSignal, SendAnalyticsCommand>();
        Commands.Bind<ShowDebugConsoleSignal, ShowDebugConsoleCommand>();
        Commands.Bind<DebugCommandExecutedSignal, DebugCommandExecutedCommand>();
        Mediators.Bind<DebugView, DebugMediator>();
    }

    sealed class SampleRoot : ContextRoot;
}

/// <summary>A stage with a <see cref="SampleContext"/> on it.</summary>
public abstract class OlderTest : IDisposable
{
    protected TestStage Run { get; } = new();

    protected Context Context { get; } = SampleContext.Start();

    protected LocalStorageService Storage => Get<LocalStorageService>();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A zip of files that each hold their own name.</summary>
    protected static byte[] ZipOf(params string[] names)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(name);
            }
        }
        return bytes.ToArray();
    }

    protected T Get<T>() where T : class
    {
        if (!Context.Injector.Has<T>())
            Context.Injector.Singleton<T>();
        return Context.Injector.Get<T>();
    }

    /// <summary>Every file in the data folder but the settings.</summary>
    protected string[] Files() =>
    [
        .. Directory.GetFiles(Run.DataPath, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Run.DataPath, file).Replace('\\', '/'))
            .Except(["settings.json"])
            .Order(StringComparer.Ordinal),
    ];
}
