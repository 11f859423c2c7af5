namespace Kestrova.Tests;

/// <summary>A device whose size, sensors and input the test decides, and which notes what the app asks of it.</summary>
public sealed class TestHost : Host
{
    readonly List<InputEvent> pending = [];
    int wakes;

    public (int Width, int Height) Size { get; set; } = (1334, 750);

    public float PixelDensity { get; set; } = 1;

    public DeviceFacts DeviceFacts { get; set; } = new() { UniqueId = "test-device" };

    /// <summary>Setting an attitude gives the device a gyroscope.</summary>
    public Quaternion? Gyroscope { get; set; }

    public IDeviceCamera? Camera { get; set; }

    /// <summary>What web views get instead of a <see cref="FakeWebPage"/>; null from it means that there is no browser.</summary>
    public Func<IWebPage?>? Browser { get; set; }

    /// <summary>The addresses handed to the system, in order.</summary>
    public List<string> Opened { get; } = [];

    public List<FakeWebPage> WebPages { get; } = [];

    public bool IsKeptAwake { get; private set; }

    public CursorShape Cursor { get; private set; }

    /// <summary>How often the app has asked for a frame from another thread.</summary>
    public int Wakes => Volatile.Read(ref wakes);

    /// <summary>The keyboard that is up; null while no text is being taken.</summary>
    public KeyboardKind? Keyboard { get; private set; }

    public override (int Width, int Height) ScreenSize => Size;

    public override float Density => PixelDensity;

    public override DeviceFacts Facts => DeviceFacts with { HasGyroscope = Gyroscope is not null };

    public override Quaternion? Attitude => Gyroscope;

    /// <summary>Has the event happen before the next frame.</summary>
    public void Report(InputEvent happened) => pending.Add(happened);

    public override void Wake() => Interlocked.Increment(ref wakes);

    public override IEnumerable<InputEvent> PollEvents()
    {
        var events = pending.ToArray();
        pending.Clear();
        return events;
    }

    public override void SetTextEntry(Rect? field, KeyboardKind keyboard) => Keyboard = field is null ? null : keyboard;

    public override void SetCursor(CursorShape shape) => Cursor = shape;

    public override void KeepAwake(bool awake) => IsKeptAwake = awake;

    public override void Open(string address) => Opened.Add(address);

    public override IDeviceCamera? OpenCamera() => Camera;

    public override IWebPage? NewWebPage()
    {
        if (Browser is not null)
            return Browser();
        WebPages.Add(new());
        return WebPages[^1];
    }
}
