using AppAssetsCode.Libraries.InputModule.Impl;
using Kestrova.CoreTech.Cameras;

namespace AppAssetsCode.Aerial;

/// <summary>Zooms the aerial picture and, where no scroll view does, moves it with the finger.</summary>
public sealed class AerialZoomPanNavigation : PinchZoom
{
    public required CanvasInputModule CanvasInputModule { get; init; }

    protected override DragInput Pinches => CanvasInputModule;

    protected override void OnLateUpdate()
    {
        if (!IsPaused && ScrollRect is null && !Pinches.IsZooming())
            Pan(Pinches.GetInput());
    }
}
