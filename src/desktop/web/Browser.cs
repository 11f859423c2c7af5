using System.Text;
using PuppeteerSharp;

namespace Kestrova.Desktop;

/// <summary>
/// Finds a Chromium-family browser on the machine and starts it out of sight, with a new and empty profile in the data
/// folder. Everything that the browser writes of its own goes into that profile.
/// </summary>
static class Browser
{
    const string ProfilesFolder = "browser";

    /// <summary>
    /// The longest temporary folder that leaves room for the socket that the browser makes in it: the system takes 107
    /// bytes for the path of a socket, and the browser adds a folder of its own and the socket's name.
    /// </summary>
    const int LongestTemporaryFolder = 107 - 46;

    static readonly string[] commands =
        ["chromium", "chromium-browser", "google-chrome", "google-chrome-stable", "microsoft-edge", "brave-browser"];

    static readonly string[] flags =
    [
        "--headless", "--disable-gpu", "--no-first-run", "--no-default-browser-check", "--disable-background-networking",
        "--disable-component-update", "--disable-sync", "--disable-quic", "--disable-extensions", "--disable-dev-shm-usage",
        "--password-store=basic", "--use-mock-keychain", "--hide-scrollbars", "--mute-audio", "--accept-lang=es-ES,es",
        "--disable-crash-reporter", "--disable-breakpad",
    ];

    // Where the browser and the libraries that it loads would otherwise keep settings, caches and crash reports of their own.
    static readonly (string Variable, string Folder)[] homes =
    [
        ("HOME", "home"), ("XDG_CONFIG_HOME", "home/.config"), ("XDG_CACHE_HOME", "home/.cache"),
        ("XDG_DATA_HOME", "home/.local/share"), ("XDG_STATE_HOME", "home/.local/state"), ("XDG_RUNTIME_DIR", "run"),
        ("TMPDIR", "tmp"),
    ];

    static readonly Lock clearing = new();
    static string? clearedRoot;
    static int launches;

    public static string? Find()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Where(Path.IsPathRooted);
        string[] installed =
        [
            "/Applications/Google Chrome.app/Contents/MacOS/Google Chrome",
            "/Applications/Chromium.app/Contents/MacOS/Chromium",
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ProgramFiles), @"Google\Chrome\Application\chrome.exe"),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ProgramFilesX86),
                @"Microsoft\Edge\Application\msedge.exe"),
        ];
        return commands.SelectMany(command => folders.Select(folder => Path.Combine(folder, command)))
            .Concat(installed.Where(Path.IsPathRooted))
            .FirstOrDefault(File.Exists);
    }

    /// <summary>Clears away the profiles that an earlier run left behind, as a run that was killed does.</summary>
    public static void ClearLeftovers()
    {
        try
        {
            DataFolder.DeleteFolder(DataFolder.PathOf(ProfilesFolder));
        }
        catch (IOException)
        {
            // What cannot go now goes at the first map of this run, or at the next start.
        }
    }

    /// <summary>
    /// Makes a profile of its own for one browser, in the data folder. The first of a run clears away the profiles
    /// left since the start.
    /// </summary>
    public static string NewProfile()
    {
        lock (clearing)
        {
            if (clearedRoot != DataFolder.Root)
            {
                DataFolder.DeleteFolder(DataFolder.PathOf(ProfilesFolder));
                clearedRoot = DataFolder.Root;
            }
        }

        // A number keeps the path short, for the socket in the temporary folder.
        var profile = DataFolder.PathOf(ProfilesFolder, $"{Interlocked.Increment(ref launches)}");
        foreach (var (_, folder) in homes)
            DataFolder.CreateFolder(Path.Join(profile, folder));

        // A runtime folder is for its owner alone, or the libraries that use it refuse it.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Join(profile, "run"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return profile;
    }

    /// <summary>Takes a profile away once its browser has ended; what cannot go yet goes at the next run.</summary>
    public static void DeleteProfile(string profile)
    {
        try
        {
            DataFolder.DeleteFolder(profile);
        }
        catch (IOException)
        {
        }
    }

    public static Task<IBrowser> Launch(string executable, string profile, float density)
    {
        var options = Options(executable, profile, density);
        foreach (var (variable, folder) in homes)
        {
            var path = Path.Join(profile, folder);

            // In a data folder whose path is too long for that socket, the browser keeps its temporary files where all do.
            if (variable != "TMPDIR" || Encoding.UTF8.GetByteCount(path) <= LongestTemporaryFolder)
                options.Env[variable] = path;
        }
        return Puppeteer.LaunchAsync(options);
    }

    static PuppeteerSharp.LaunchOptions Options(string executable, string profile, float density) => new()
    {
        ExecutablePath = executable,
        IgnoreDefaultArgs = true,

        // The arguments go out as one command line, in which a path with a space needs its quotes. The browser refuses to
        // start as root with its sandbox on; everyone else keeps that protection.
        Args =
        [
            .. flags,
            $"--user-data-dir=\"{profile}\"",
            FormattableString.Invariant($"--force-device-scale-factor={density}"),
            .. OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["--no-sandbox"] : Array.Empty<string>(),
        ],

        // Over a pipe no other program can steer the browser, and it ends with the app even if that is killed.
        Pipe = true,
        Timeout = 60_000,
    };
}
