using Kestrova.Theme;

namespace Kestrova.Tests.Older;

/// <summary>A drag surface over the whole screen, at 30 frames a second.</summary>
public abstract class CameraTest : IDisposable
{
    protected CameraTest()
    {
        Display.FrameRate = 30;
        Run.Add(EventSystem.Create());
        Run.Add(Ui.Canvas("Input", 0, Ui.DragSurface().With(Drags)));
    }

    protected TestStage Run { get; } = new();

    protected CanvasDragCam Drags { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    /// <summary>Reports a drag of that many pixels in each of some frames, and then its end.</summary>
    protected void Nudge(float x, float y, int frames = 1)
    {
        Drags.Dragging(new(Run.Center, new(x, y)));
        Run.Step(frames);
        Drags.Drop();
    }
}
