using System.Collections;

namespace Kestrova.Engine;

/// <summary>The default camera's picture. On a device without a camera it stays blank and does not play.</summary>
public sealed class CameraTexture() : Texture(16, 16)
{
    IDeviceCamera? camera;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (camera is null && (camera = Runtime.Host.OpenCamera()) is not null)
            Routine.Start(Follow(camera));
        IsPlaying = camera is not null;
    }

    /// <summary>Keeps the last picture, with the camera still on.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Switches the camera off.</summary>
    public void Stop()
    {
        camera?.Dispose();
        (camera, IsPlaying) = (null, false);
    }

    IEnumerator Follow(IDeviceCamera opened)
    {
        while (camera == opened)
        {
            if (IsDisposed)
                Stop();
            else if (IsPlaying)
                opened.ReadInto(this);
            yield return null;
        }
    }
}
