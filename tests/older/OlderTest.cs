/*
 * Gives the tests a stage, an injector context, storage and helpers for files. Initializers run in
 * textual order, so the stage exists before the context starts on it. The framework disposes of
 * the instance after each test case, which ends the stage.
 */
using System.IO.Compression;
using com.kestrova.service;
using Kestrova.Wiring;

namespace Kestrova.Tests.Older;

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
                // Closed at the end of each round, since an archive being created allows one open
                // entry at a time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(name);
            }
        }
        // Read after the archive is disposed, because that writes the zip's directory.
        return bytes.ToArray();
    }

    protected T Get<T>() where T : class
    {
        // Registers on first use, so later calls share one instance.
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
