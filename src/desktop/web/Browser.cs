using PuppeteerSharp;

namespace Kestrova.Desktop;

/// <summary>Finds a Chromium-family browser on the machine and starts it out of sight, with a new and empty profile.</summary>
static class Browser
{
    static readonly string[] commands =
        ["chromium", "chromium-browser", "google-chrome", "google-chrome-stable", "microsoft-edge", "brave-browser"];

    static readonly string[] flags =
    [
        "--headless", "--disable-gpu", "--no-first-run", "--no-default-browser-check", "--disable-background-networking",
        "--disable-component-update", "--disable-sync", "--disable-quic", "--disable-extensions", "--disable-dev-shm-usage",
        "--password-store=basic", "--use-mock-keychain", "--hide-scrollbars", "--mute-audio", "--accept-lang=es-ES,es",
    ];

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

    public static Task<IBrowser> Launch(string executable, float density) => Puppeteer.LaunchAsync(new()
    {
        ExecutablePath = executable,
        IgnoreDefaultArgs = true,

        // The browser refuses to start as root with its sandbox on. Everyone else keeps that protection.
        Args =
        [
            .. flags,
            FormattableString.Invariant($"--force-device-scale-factor={density}"),
            .. OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["--no-sandbox"] : Array.Empty<string>(),
        ],

        // Over a pipe no other program can steer the browser, and it ends with the app even if that is killed.
        Pipe = true,
        Timeout = 60_000,
    });
}
