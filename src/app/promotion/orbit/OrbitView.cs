using AppAssetsCode.Libraries.Orbit.Impl;
using Kestrova.Application.Views.Promotion.Builders.Impl;
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Views.Promotion;

/// <summary>The building seen from all round, with markers that the camera flies to.</summary>
public sealed class OrbitView : PropertiesView<OrbitProperties>
{
    const float FlightSeconds = 1.2f;
    const float ReturnSeconds = 1;
    const float LoaderFadeStep = 0.1f;

    Vector3 lastPoint;
    Vector3 lastTarget;

    public Signal BackTouched { get; } = new();

    /// <summary>Dispatched when the camera has arrived. Fixed viewpoints are not reported.</summary>
    public Signal<INavigationPoint> NavigationPointTouched { get; } = new();

    OrbitWayPointsCamera Rig => Prefab.OrbitWayPointsCamera;

    /// <param name="data">Must have camera settings.</param>
    /// <param name="model">What the camera's paths are sized from.</param>
    public void Initialize(IOrbitData data, ModelView? model)
    {
        var builder = new NavigationPointBuilder(Prefab.NavigationPointLibrary);
        foreach (var point in data.NavigationPoints)
            builder.Build(point, Prefab.ContainerNavigationPoints, Rig.Camera).NavigationPointTouched.Listen(this, FlyTo);

        var settings = data.CameraSettings!;
        if (Rig.splineXZ.Path is null)
            Rig.LayPathsRound(settings.Target, model?.Object);
        Rig.Initialize(settings, Prefab.CanvasInputModule);
        Rig.Run();

        Prefab.BackToLobbyButton.Clicked += BackTouched.Dispatch;
        Prefab.OverlayFixedPoint.Clicked += FlyBack;
    }

    public void SetBackButtonEnabled(bool isEnabled) => Prefab.BackToLobbyButton.Object.Active = isEnabled;

    public void HideLoaderOverlay()
    {
        StopAllRoutines();
        StartRoutine(FrameFade.Lift(Prefab.LoadingCanvas, LoaderFadeStep, done: () =>
        {
            Prefab.LoadingCanvas.Opacity = 1;
            Prefab.LoadingCanvas.Object.Active = false;
        }));
    }

    /// <summary>Takes the camera back to where its last flight began, and hands it to the user again.</summary>
    public void FlyBack()
    {
        Prefab.OverlayFixedPoint.Object.Active = false;
        Rig.AnimateTo(lastPoint, lastTarget, ReturnSeconds, exactTarget: true, callback: () =>
        {
            Prefab.ContainerNavigationPoints.Active = true;
            Rig.Run();
        });
    }

    public void Dispose() => Prefab.BackToLobbyButton.ClearListeners();

    void FlyTo(INavigationPoint point)
    {
        lastPoint = Rig.cameraGO.Transform.Position;
        lastTarget = Rig.cameraTarget.Transform.Position;
        Rig.Stop();
        // A second touch in mid-air would lose the way back.
        Prefab.ContainerNavigationPoints.Active = false;

        if (point.Type == NavigationPointTypes.Fixed)
        {
            Rig.AnimateTo(point.FixedPosition, point.FixedTarget, FlightSeconds, ShowFixedPointOverlay, exactTarget: true);
            return;
        }
        // The building stays in view all the way: the next screen fades in over it.
        Rig.AnimateTo(point.Position, point.Position, FlightSeconds, () => NavigationPointTouched.Dispatch(point), exactTarget: false);
    }

    void ShowFixedPointOverlay() => Prefab.OverlayFixedPoint.Object.Active = true;
}
