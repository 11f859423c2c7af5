using Kestrova.CoreTech.Cameras;

namespace com.kestrova.util;

/// <summary>The pinch zoom of the project viewer's flat pictures.</summary>
public sealed class ZoomPanNavigation : PinchZoom
{
    public required CanvasDragCam canvasDragCam { get; init; }

    protected override DragInput Pinches => canvasDragCam;
}
