/*
 * Turns the command line into an immutable LaunchOptions record, starting from the defaults and
 * replacing it with a changed copy for each option read. Parse takes arguments from a queue, and
 * options that need a value take the next argument from that same queue before a parser checks it.
 * The first bad option or value ends the parse with a LaunchException whose message is ready to
 * show, so a caller gets a fully checked record or none.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrova.Desktop;

/// <summary>What the command line chooses: the server, the first scene, the data folder, the window and the log.</summary>
public sealed partial record LaunchOptions
{
    public const string Usage = """
        Usage: kestrova [options]

          --server URL               the content server's root: https, or http on loopback
                                     (default: a built-in server with a sample development)
          --start lobby|city|prices  the first scene (default: lobby)
          --data DIR                 where downloads and settings are kept
                                     (default: the user's application-data folder)
          --size WxH                 the window's size (default: 1334x750)
          --verbose                  write the debug log to standard error
          --help                     show this text
        """;

    /// <summary>The content server's root, ending in a slash; none means the stand-in server.</summary>
    public Uri? Server { get; init; }

    public StartScene Start { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where that folder does not exist yet; otherwise the result
    /// could be empty, and the default would become a folder relative to the working directory.
    /// </summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrova");

    public WindowSize Size { get; init; } = WindowSize.Default;

    public bool Verbose { get; init; }

    public bool Help { get; init; }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Takes the option's value off the queue, so the loop never sees it as an option. A
            // following option does not count as a value: "--data --help" fails as a missing value
            // instead of naming a folder "--help".
            string Value() => rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new LaunchException($"{option} needs a value; see --help");

            // A repeated option overwrites the earlier one. Reading goes on after --help, so an
            // unknown option behind it still throws.
            options = option switch
            {
                "--server" => options with { Server = ParseServer(Value()) },
                "--start" => options with { Start = ParseStart(Value()) },
                "--data" => options with { Data = Path.GetFullPath(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--verbose" => options with { Verbose = true },
                "--help" => options with { Help = true },
                _ => throw new LaunchException($"unknown option \"{option}\"; see --help"),
            };
        }

        return options;
    }

    static Uri ParseServer(string text)
    {
        if (PortPart().Match(text) is { Success: true } port && port.Groups[1].Length > 0
            && !(int.TryParse(port.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var number) && number is >= 1 and <= 65535))
            throw new LaunchException($"--server's port \"{port.Groups[1].Value}\" is not a port: it needs a number from 1 to 65535");
        // Leads and passwords travel to this address, so only loopback may go unencrypted.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var root)
            || !(root.Scheme == "https" || (root.Scheme == "http" && root.IsLoopback)))
            throw new LaunchException("--server needs an https address, or an http one on loopback");
        if (root.Query != "" || root.Fragment != "")
            throw new LaunchException("--server needs the server's root, without \"?\" or \"#\"");

        return new Uri(root.AbsoluteUri.TrimEnd('/') + "/");
    }

    // What follows the host's last colon, as in "http://host:port/"; an IPv6 address is in brackets.
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9+.-]*://(?:[^/?#@]*@)?(?:\[[^\]]*\]|[^/?#:\[]*):([^/?#]*)")]
    private static partial Regex PortPart();

    static StartScene ParseStart(string text) => text switch
    {
        "lobby" => StartScene.Lobby,
        "city" => StartScene.City,
        "prices" => StartScene.Prices,
        _ => throw new LaunchException($"--start needs lobby, city or prices, not \"{text}\""),
    };

    static WindowSize ParseSize(string text)
    {
        var (least, most) = (WindowSize.Smallest, WindowSize.Largest);
        // Needs exactly two parts around a lowercase x, and both bounds are inclusive: "320x240"
        // passes, while "319x240" and "800x600x2" fall through to the exception.
        if (text.Split('x') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out var width) && width >= least.Width && width <= most.Width
            && int.TryParse(down, CultureInfo.InvariantCulture, out var height) && height >= least.Height && height <= most.Height)
            return new(width, height);

        throw new LaunchException($"--size needs WxH from {least} to {most}, not \"{text}\"");
    }
}
