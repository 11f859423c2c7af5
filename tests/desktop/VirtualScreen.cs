using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrova.Tests.Desktop;

/// <summary>An X server of the test's own with a Spanish keyboard, and the hands and eyes of someone in front of it.</summary>
sealed partial class VirtualScreen : IDisposable
{
    const int Width = 1334;
    const int Height = 750;

    readonly Process server;
    readonly string frameFile;

    public VirtualScreen(string folder)
    {
        frameFile = Path.Combine(folder, "Xvfb_screen0");
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-nolisten", "tcp", "-fbdir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // It writes the number of the display that it found free once it is ready.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        Run("setxkbmap", "es");
    }

    public string Name { get; }

    /// <summary>The app's window. There is no window manager, so nothing else gives it the keyboard.</summary>
    public string FocusWindow()
    {
        var window = Run("xdotool", "search", "--onlyvisible", "--name", "^Kestrova$").Trim();
        Run("xdotool", "windowfocus", window);
        return window;
    }

    public void Click(Vector2 place) => Run("xdotool", "mousemove", $"{(int)place.X}", $"{Height - (int)place.Y}", "click", "1");

    public void Type(string text) => Run("xdotool", "type", text);

    public void Press(params string[] keys) => Run("xdotool", ["key", .. keys]);

    public ScreenPicture Look()
    {
        // The server draws into an XWD file, whose last part is the pixels as blue, green, red and a spare byte.
        var file = File.ReadAllBytes(frameFile);
        var start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        var pixels = file[start..(start + 4 * Width * Height)];
        for (var at = 0; at < pixels.Length; at += 4)
            (pixels[at], pixels[at + 2], pixels[at + 3]) = (pixels[at + 2], pixels[at], 255);
        return new(Width, Height, pixels);
    }

    /// <summary>Sends what a window manager sends when the close button is clicked; xdotool can only destroy a window.</summary>
    public void CloseWindow()
    {
        const int clientMessage = 33;
        var window = long.Parse(FocusWindow());
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked rather than killed, it takes its socket away.
        const int terminate = 15;
        Signal(server.Id, terminate);
        server.WaitForExit();
        server.Dispose();
    }

    string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
        return output;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, [In] long[] message);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);
}
