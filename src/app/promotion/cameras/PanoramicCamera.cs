using Kestrova.CoreTech.Cameras;

namespace AppAssetsCode.Libraries.Panoramic;

/// <summary>The camera within a promotion's rooms.</summary>
public sealed class PanoramicCamera : LookAroundCamera
{
    /// <summary>Ends the visit of a room; <c>Resume</c> begins the next.</summary>
    public void Stop()
    {
        Reset();
        Pause();
    }
}
