using System.Diagnostics;

namespace Kestrova.Tests.Desktop;

/// <summary>The real executable, in a process of its own.</summary>
sealed class Executable : IDisposable
{
    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    /// <param name="environment">Variables to set. No display is inherited.</param>
    /// <param name="arguments">The command line.</param>
    public Executable(Dictionary<string, string> environment, params string[] arguments)
        : this(environment, arguments, traceFolder: null)
    {
    }

    /// <param name="traceFolder">Where strace keeps what the app and all that it starts do with files.</param>
    public Executable(Dictionary<string, string> environment, string[] arguments, string? traceFolder)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, "kestrova.dll"), .. arguments];
        if (traceFolder is not null)
            command = ["strace", .. FileTrace.Options(traceFolder), .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER" })
            start.Environment.Remove(name);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public bool HasExited => process.HasExited;

    /// <summary>Runs the test in a folder of its own, deleted after it.</summary>
    public static void InFolder(Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-test-").FullName;
        try
        {
            test(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "The app did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
