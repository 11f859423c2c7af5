using System.Diagnostics;
using Kestrova.Desktop;
using Kestrova.Tests;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Bench;

/// <summary>The real app in an offscreen window, with a finger of our own. Every frame is drawn to its end.</summary>
sealed class Visit : IDisposable
{
    const int MostFrames = 20_000;

    readonly Finger finger;

    public Visit(Setting setting, StartScene start = StartScene.Lobby)
    {
        Startup.Prepare();
        Window = new(WindowSize.Default, offscreen: true);
        finger = new(new DesktopHost(Window));
        Startup.Begin(finger, setting.Data, setting.Server, entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry);
        });
        Startup.Open(start);
    }

    public Window Window { get; }

    /// <summary>How much app time a frame takes.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The timestamp at which the last drawn frame was shown.</summary>
    public long LastDrawn { get; private set; }

    /// <returns>Whether anything was drawn.</returns>
    public bool Frame(TouchPhase? phase = null, Vector2 place = default) => Frame(phase, place, seen: null);

    bool Frame(TouchPhase? phase, Vector2 place, Action? seen)
    {
        if (phase is { } touch)
            finger.Events.Add(new TouchEvent(Touch.MouseId, touch, place));
        return Runtime.Step(FrameTime, () =>
        {
            FrameRenderer.Draw();
            seen?.Invoke();
            Bare.Finish(Window);
            LastDrawn = Stopwatch.GetTimestamp();
        });
    }

    /// <summary>
    /// The seconds from tapping the control to the end of the first frame in which a fifth of the window differs from the
    /// frame before the tap, leaving out the time taken to read the window back.
    /// </summary>
    public double TapToMotion(string name)
    {
        // At rest, so that only the answer to the tap changes the window; the project's intro zooms for some seconds at first.
        var place = Settle().Locate(name);
        byte[]? before = null;
        Display.InvalidateWorld();
        Frame(null, default, () => before = Shown());
        var (reading, changed) = (0.0, false);
        var start = Stopwatch.GetTimestamp();
        Frame(TouchPhase.Began, place, Compare);
        Frame(TouchPhase.Ended, place, Compare);
        for (var frames = 0; !changed; frames++)
        {
            if (frames > MostFrames)
                throw new TimeoutException($"Waited in vain for the answer to \"{name}\".");
            if (!Frame(null, default, Compare) && MainThread.IsBusy)
                Thread.Sleep(1);
        }
        return Stopwatch.GetElapsedTime(start).TotalSeconds - reading;

        void Compare() => reading += Bare.Time(() => changed |= ChangedShare(before!, Shown()) >= 0.2);
    }

    /// <summary>What the window shows, before its buffers are swapped.</summary>
    static byte[] Shown()
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        using var pixels = GpuImage.ReadFramebuffer(Display.Width, Display.Height, SKAlphaType.Opaque);
        return pixels.Bytes;
    }

    /// <summary>The share of pixels whose colour has moved by more than a tenth on any channel.</summary>
    static double ChangedShare(byte[] before, byte[] after)
    {
        var changed = 0;
        for (var i = 0; i < before.Length; i += 4)
        {
            if (Math.Abs(before[i] - after[i]) > 25 || Math.Abs(before[i + 1] - after[i + 1]) > 25 || Math.Abs(before[i + 2] - after[i + 2]) > 25)
                changed++;
        }
        return changed * 4.0 / before.Length;
    }

    public Visit Until(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > MostFrames)
                throw new TimeoutException($"Waited in vain for {what}.");
            if (!Frame() && MainThread.IsBusy)
                Thread.Sleep(1);
        }
        return this;
    }

    /// <summary>Runs until nothing changes any more.</summary>
    public Visit Settle()
    {
        var quiet = 0;
        return Until(() => (quiet = Frame() || MainThread.IsBusy ? 0 : quiet + 1) > 5, "a still picture");
    }

    /// <summary>Waits until a finger can reach the control of that name, and it has come to rest.</summary>
    public Vector2 Locate(string name)
    {
        Vector2? place = null;
        Until(() => place == (place = Sight.Named(name).FirstOrDefault(Usable)?.Place) && place is not null, $"\"{name}\"");
        return place!.Value;

        static bool Usable(Sight sight) => sight is { Control: not null, Obstacle: null, IsDisabled: false };
    }

    /// <summary>Turns the wheel over a place, as in the next frame.</summary>
    public void Wheel(Vector2 place, float notches) => finger.Events.Add(new WheelEvent(place, new(0, notches)));

    public Visit Tap(params string[] names)
    {
        foreach (var name in names)
        {
            var place = Locate(name);
            Frame(TouchPhase.Began, place);
            Frame(TouchPhase.Ended, place);
        }
        return this;
    }

    /// <summary>Drags to and fro across the window and yields the seconds that each drawn frame took.</summary>
    public IEnumerable<double> DragFrames(int count)
    {
        static Vector2 Place(int frame) => Display.Size * new Vector2(0.5f + 0.35f * MathF.Cos(frame / 25f), 0.4f);

        Frame(TouchPhase.Began, Place(0));
        for (var frame = 1; frame <= count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            if (Frame(TouchPhase.Moved, Place(frame)))
                yield return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        Frame(TouchPhase.Ended, Place(count));
    }

    public void Dispose()
    {
        Startup.End();
        Window.Dispose();
    }

    sealed class Finger(Host desktop) : Host
    {
        public List<InputEvent> Events { get; private set; } = [];

        public override (int Width, int Height) ScreenSize => desktop.ScreenSize;

        public override DeviceFacts Facts => desktop.Facts;

        public override void Wake() => desktop.Wake();

        public override IEnumerable<InputEvent> PollEvents()
        {
            (var own, Events) = (Events, []);
            return desktop.PollEvents().Concat(own);
        }
    }
}
