using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop;

/// <summary>The app's window with its OpenGL 3.3 context, on which <see cref="Gpu"/> runs for as long as the window is open.</summary>
public sealed unsafe class Window : IDisposable
{
    // The offscreen driver has no events to wait on, and SDL would look for them every millisecond.
    readonly AutoResetEvent? offscreenWake;
    SDL_GLContextState* context;
    bool? isSynced;
    int isWaking;

    /// <param name="size">In points: on a dense screen the window has more pixels.</param>
    /// <param name="offscreen">Draws without any display, as tests and benchmarks do.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL.</exception>
    public Window(WindowSize size, bool offscreen = false)
    {
        StartVideo(offscreen);
        offscreenWake = offscreen ? new(false) : null;
        GlDriver.MakeContext(() =>
        {
            Open(size);
            StartGpu();
        }, onX11: SDL_GetCurrentVideoDriver() == "x11");

        // X11 and Windows size windows in pixels, whatever the screen's density.
        var scale = SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(Handle));
        if (scale > 1)
        {
            SDL_SetWindowSize(Handle, (int)(size.Width * scale), (int)(size.Height * scale));
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (!offscreen)
            FitToScreen();
    }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to a point: 2 on a typical high-density screen.</summary>
    public float Density => SDL_GetWindowDisplayScale(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether <see cref="Show"/> has put the window on the screen. It opens hidden, so that it is never seen empty.</summary>
    public bool IsShown { get; private set; }

    internal SDL_Window* Handle { get; private set; }

    /// <summary>Turns a rectangle in pixels from the bottom left into the window's own coordinates.</summary>
    internal SDL_Rect FromScreen(Rect area)
    {
        var pixels = SDL_GetWindowPixelDensity(Handle);
        var (corner, size) = (new Vector2(area.X, PixelSize.Height - area.Max.Y) / pixels, area.Size / pixels);
        return new() { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    /// <summary>Turns a place in the window's own coordinates into pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixels = SDL_GetWindowPixelDensity(Handle);
        return new(x * pixels, PixelSize.Height - y * pixels);
    }

    /// <summary>
    /// Puts the window on the screen and waits until it is there. What was drawn before is lost with an unmapped window's
    /// buffer, so the caller draws the frame again and presents it.
    /// </summary>
    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        SDL_ShowWindow(Handle);
        // The frame that a window manager adds is known only once the window is shown.
        if (offscreenWake is null && SDL_SyncWindow(Handle))
            FitToScreen();
    }

    /// <summary>Gives the window another size, in pixels, and waits until it has it.</summary>
    public void Resize(WindowSize size)
    {
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present(bool verticalSync)
    {
        if (isSynced != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        isSynced = verticalSync;
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Sleeps until an event comes, <see cref="Wake"/> is called, or that long has gone by.</summary>
    /// <param name="longest"><see cref="TimeSpan.MaxValue"/> to wait for as long as it takes.</param>
    public void Rest(TimeSpan longest)
    {
        var milliseconds = longest == TimeSpan.MaxValue ? -1 : (int)Math.Ceiling(Math.Min(longest.TotalMilliseconds, int.MaxValue));
        if (offscreenWake is not null)
            offscreenWake.WaitOne(milliseconds);
        else if (Interlocked.Exchange(ref isWaking, 0) == 0)
            SDL_WaitEventTimeout(null, milliseconds);
        Volatile.Write(ref isWaking, 0);
    }

    /// <summary>Ends a <see cref="Rest"/>, or the next one at once. Any thread may call it.</summary>
    public void Wake()
    {
        if (offscreenWake is not null)
        {
            offscreenWake.Set();
            return;
        }
        if (Interlocked.Exchange(ref isWaking, 1) == 1)
            return;
        var woken = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&woken);
    }

    public void Dispose()
    {
        offscreenWake?.Dispose();
        Gpu.Stop();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// Makes a window larger than the screen's free area smaller, keeping its shape, and centres it, rather than leave part of
    /// it off the screen.
    /// </summary>
    void FitToScreen()
    {
        SDL_Rect free;
        int width, height, top, left, bottom, right;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &free) || !SDL_GetWindowSize(Handle, &width, &height))
            return;
        if (!SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right))
            (top, left, bottom, right) = (0, 0, 0, 0);
        var scale = Math.Min((float)(free.w - left - right) / width, (float)(free.h - top - bottom) / height);
        if (scale >= 1 || scale <= 0)
            return;
        Log.Debug($"The window is smaller than was asked for, to fit the screen: {(int)(width * scale)}x{(int)(height * scale)}.");
        SDL_SetWindowSize(Handle, (int)(width * scale), (int)(height * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata("Kestrova", "", "com.kestrova.app");

        // The host makes a finger of the mouse itself; SDL's imitations would report every touch twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself without a display, SDL falls back on a driver that shows nothing, and the app would seem to hang.
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on: {SDL_GetError()}");
    }

    static void StartGpu()
    {
        try
        {
            Gpu.Start(name => SDL_GL_GetProcAddress(name));
        }
        catch (NotSupportedException problem)
        {
            throw new LaunchException(problem.Message);
        }
    }

    void Open(WindowSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Kestrova", size.Width, size.Height, flags);
        if (Handle == null || (context = SDL_GL_CreateContext(Handle)) == null)
            throw new LaunchException($"OpenGL 3.3 is not available: {SDL_GetError()}");
    }
}
