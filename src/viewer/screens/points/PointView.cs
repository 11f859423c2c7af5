namespace com.kestrova.view.components;

/// <summary>A marker in the orbit view or in a room, which keeps its face parallel to the screen.</summary>
public abstract class PointView : View
{
    const float FarBehindCamera = 2000;

    protected Transform? _cameraTransform { get; set; }

    protected virtual bool FacesCamera => true;

    /// <summary>Stands the marker at its place, for one camera to show.</summary>
    public void Place(Vector3 position, float scale, Camera camera)
    {
        Transform.LocalPosition = position;
        Transform.LocalScale = new(scale);
        Object.Out(out Canvas canvas);
        canvas.WorldCamera = camera;
        Transform.LookAt(camera.Transform.Position);
    }

    protected override void OnUpdate()
    {
        if (FacesCamera && _cameraTransform is { } camera)
            Transform.LookAt(camera.Position - FarBehindCamera * camera.Forward);
    }
}
