namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>The handle on the open promotion's building model.</summary>
public sealed class ModelView : Behaviour
{
    public void SetActive(bool isActive) => Object.Active = isActive;

    /// <summary>
    /// Makes each part hide while the camera is inside it. Pair every call with <see cref="DisabledColliders"/>.
    /// </summary>
    public void EnabledColliders()
    {
        foreach (var collider in Object.AllBelow<Collider>(includeInactive: true))
            collider.Object.Add<CameraCollisionDetection>();
    }

    public void DisabledColliders()
    {
        foreach (var collider in Object.AllBelow<Collider>(includeInactive: true))
            collider.Object.Get<CameraCollisionDetection>()?.DestroyNow();
    }
}
