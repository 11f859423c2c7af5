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
        // The sample development keeps to folders of its own, so that it never mixes with a real server's content.
        var sampleFolder = Path.Combine(options.Data, "stand-in");
        var dataFolder = options.Server is null ? Path.Combine(sampleFolder, "app") : options.Data;

        using var window = new Window(options.Size);
        using var standIn = options.Server is null ? StandInServer.Start(Path.Combine(sampleFolder, "server")) : null;

        Startup.Begin(new DesktopHost(window), dataFolder, standIn?.Root ?? options.Server!.AbsoluteUri, entry =>
        {
            if (options.Verbose || entry.Level != LogLevel.Debug)
                Console.Error.WriteLine(entry);
        });
        Startup.Open(options.Start);
        FrameLoop.Run(window);
        Startup.End();
    }
}
