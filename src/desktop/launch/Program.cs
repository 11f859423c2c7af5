using System.Runtime.InteropServices;
using Kestrova.Demo;

namespace Kestrova.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.Help)
                Console.WriteLine(LaunchOptions.Usage);
            else
                Run(options);
            return 0;
        }
        catch (Exception problem) when (problem is LaunchException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"kestrova: {problem.Message}");
            return 1;
        }
    }

    static void Run(LaunchOptions options)
    {
        using var held = FolderLock.Take(options.Data);
        // The sample development keeps to folders of its own, so that it never mixes with a real server's content.
        var sampleFolder = Path.Combine(options.Data, "stand-in");
        var dataFolder = options.Server is null ? Path.Combine(sampleFolder, "app") : options.Data;

        var isShaderCacheKept = ShaderCache.KeepIn(dataFolder);
        Startup.Prepare();
        using var window = new Window(options.Size);
        using var standIn = options.Server is null ? StandInServer.Start(Path.Combine(sampleFolder, "server")) : null;

        Startup.Begin(new DesktopHost(window), dataFolder, standIn?.Root ?? options.Server!.AbsoluteUri, entry =>
        {
            if (options.Verbose || entry.Level != LogLevel.Debug)
                Console.Error.WriteLine(entry);
        });
        if (isShaderCacheKept)
            ShaderCache.Reserve(dataFolder);
        else
            Log.Debug("Compiled shaders are not kept in the data folder: the disk is short of room, or the driver keeps them elsewhere.");
        Startup.Open(options.Start);

        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        FrameLoop.Run(window, until: () => Runtime.QuitRequested);
        Startup.End();
    }

    // The first signal ends the app as closing its window does, so that a lead on its way still arrives. A second ends it at once.
    static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        var heard = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = heard++ == 0;
            MainThread.Post(Runtime.Quit);
        });
    }
}
