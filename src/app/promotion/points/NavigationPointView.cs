/*
 * Fills a marker from a navigation point, keeps it turned to the camera and dispatches the point
 * when touched. OnCreate hooks up the button, Initialize supplies the point and camera, and
 * OnUpdate turns the marker.
 */
using Kestrova.Application.Templates;

namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>A touchable marker that stands in the 3D scene, parallel to the camera's picture.</summary>
public sealed class NavigationPointView : PropertiesView<NavigationPointProperties>, INavigationPointView
{
    /// <summary>
    /// How far behind the camera the markers aim. From so far off their directions are almost
    /// parallel: one 20 units to the side of the view's axis turns by less than 0.6 degrees.
    /// </summary>
    const float FarBehind = 2000;

    INavigationPoint? _point;
    Transform? _camera;

    public Signal<INavigationPoint> NavigationPointTouched { get; private set; } = new();

    public void Initialize(INavigationPoint navigationPoint, Camera camera)
    {
        _point = navigationPoint;
        _camera = camera.Transform;
        // Drops the listeners of an earlier point, so listening has to start after this call.
        NavigationPointTouched = new();

        Prefab.Title.Text = navigationPoint.Title;
        Prefab.BackgroudImage.Tint(navigationPoint.Color);
        Prefab.Canvas.WorldCamera = camera;
        Transform.LocalPosition = navigationPoint.Position;
        // A scale of 0 or less leaves the template's own size.
        if (navigationPoint.Scale > 0)
            Transform.LocalScale = new(navigationPoint.Scale, navigationPoint.Scale, 1);
        Transform.LookAt(_camera.Position);
    }

    /// <summary>
    /// The handler reads the point and the signal at the moment of the touch, so it need not be
    /// added again when Initialize replaces them.
    /// </summary>
    protected override void OnCreate() => Prefab.Button.Clicked += () =>
    {
        if (_point is not null)
            NavigationPointTouched.Dispatch(_point);
    };

    protected override void OnUpdate()
    {
        if (_camera is not null)
            Transform.LookAt(_camera.Position - _camera.Forward * FarBehind);
    }
}
