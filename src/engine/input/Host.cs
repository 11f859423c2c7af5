namespace Kestrova.Engine;

/// <summary>The one seam between the app and the machine. As it stands it is a device on which nothing happens.</summary>
public class Host
{
    /// <summary>The drawable area, in pixels.</summary>
    public virtual (int Width, int Height) ScreenSize => (1334, 750);

    /// <summary>Pixels to a point: 2 on a typical high-density screen.</summary>
    public virtual float Density => 1;

    public virtual DeviceFacts Facts { get; } = new();

    /// <summary>The gyroscope's attitude; null without one.</summary>
    public virtual Quaternion? Attitude => null;

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Called from any thread when work waits for the main thread, so that a host that sleeps between frames runs one.</summary>
    public virtual void Wake() { }

    /// <summary>What happened since the last frame.</summary>
    public virtual IEnumerable<InputEvent> PollEvents() => [];

    /// <summary>Begins taking typed text for a field at that place on the screen, or ends it (null).</summary>
    public virtual void SetTextEntry(Rect? field, KeyboardKind keyboard) { }

    public virtual void SetCursor(CursorShape shape) { }

    public virtual void KeepAwake(bool awake) { }

    /// <summary>Hands an address that <see cref="Opener"/> has checked to the system.</summary>
    public virtual void Open(string address) { }

    /// <summary>Switches the default camera on; null without one.</summary>
    public virtual IDeviceCamera? OpenCamera() => null;

    /// <summary>A blank page for a web view; null on a machine without a browser.</summary>
    public virtual IWebPage? NewWebPage() => null;
}
