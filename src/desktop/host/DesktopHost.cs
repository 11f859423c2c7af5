using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop;

/// <summary>Makes a desktop window look like the tablet that the screens expect.</summary>
public sealed unsafe class DesktopHost(Window window) : Host
{
    const string IdSetting = "desktopId";

    readonly EventReader events = new(window);
    readonly Gyroscope? gyroscope = Gyroscope.Find();
    readonly Dictionary<CursorShape, nint> cursors = [];
    KeyboardKind? keyboardShown;

    public override (int Width, int Height) ScreenSize => (window.PixelSize.Width, window.PixelSize.Height);

    public override float Density => window.Density;

    public override DeviceFacts Facts => field ??= new()
    {
        UniqueId = UniqueId(),
        Model = $"PC ({RuntimeInformation.OSArchitecture})",
        OperatingSystem = RuntimeInformation.OSDescription,
        GraphicsDevice = Gpu.DeviceName,
        MemoryMegabytes = SDL_GetSystemRAM(),
        Platform = OperatingSystem.IsWindows() ? DevicePlatform.Windows
            : OperatingSystem.IsMacOS() ? DevicePlatform.Mac
            : DevicePlatform.Linux,
        HasGyroscope = gyroscope is not null,
        Network = NetworkInterface.GetIsNetworkAvailable() ? NetworkReach.Local : NetworkReach.None,
    };

    public override Quaternion? Attitude => gyroscope?.Attitude;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override void Wake() => window.Wake();

    public override IEnumerable<InputEvent> PollEvents()
    {
        // Letters typed right after a click or Tab arrive before the frame that gives their field the focus. Where listening
        // brings up no keyboard on the screen it is therefore always on, or they would be lost.
        if (keyboardShown is null && !SDL_HasScreenKeyboardSupport() && !SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);

        var happened = events.ReadAll();
        gyroscope?.Update(Clock.FrameTime);
        return happened;
    }

    public override void SetTextEntry(Rect? field, KeyboardKind keyboard)
    {
        if (field is not { } place)
        {
            if (SDL_HasScreenKeyboardSupport())
                SDL_StopTextInput(window.Handle);
            keyboardShown = null;
            return;
        }

        var area = window.FromScreen(place);
        SDL_SetTextInputArea(window.Handle, &area, 0);

        // Starting again would drop an accent that is waiting for its letter.
        if (keyboardShown == keyboard)
            return;
        keyboardShown = keyboard;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)(keyboard switch
        {
            KeyboardKind.Number or KeyboardKind.Decimal or KeyboardKind.Phone => SDL_TextInputType.SDL_TEXTINPUT_TYPE_NUMBER,
            KeyboardKind.Email => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_EMAIL,
            KeyboardKind.Password => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN,
            _ => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT,
        }));
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    public override void SetCursor(CursorShape shape)
    {
        if (!cursors.TryGetValue(shape, out var cursor))
        {
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public override void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    // SDL hands the address to the system's opener as one argument; no shell reads it.
    public override void Open(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"The system could not open the address: {SDL_GetError()}");
    }

    public override IDeviceCamera? OpenCamera() => DeviceCamera.OpenDefault();

    public override IWebPage? NewWebPage() => BrowserPage.TryCreate();

    // Random, so that it tells nothing about the machine.
    static string UniqueId()
    {
        if (StoredSettings.GetText(IdSetting) == "")
            StoredSettings.SetText(IdSetting, Guid.NewGuid().ToString("N"));
        return StoredSettings.GetText(IdSetting);
    }
}
