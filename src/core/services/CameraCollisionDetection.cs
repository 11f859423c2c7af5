/// <summary>Hides a piece of the building, and its direct children, while the camera is inside it.</summary>
public sealed class CameraCollisionDetection : Behaviour, ITriggerListener
{
    /// <summary>
    /// Both stay null until OnCreate, and the renderer stays null on an object that has none; Show
    /// then changes only the children.
    /// </summary>
    MeshRenderer? _meshRenderer;
    Collider? _collider;

    public void OnTriggerEnter(Collider other) => Show(false);

    public void OnTriggerExit(Collider other) => Show(true);

    protected override void OnCreate()
    {
        _meshRenderer = Object.Get<MeshRenderer>();
        _collider = Object.Get<Collider>();
        // A piece that lacks either component keeps both as they were, but its children are shown
        // regardless.
        if (_meshRenderer is not null && _collider is not null)
        {
            _meshRenderer.Enabled = true;
            _collider.IsTrigger = true;
        }
        ShowChildren(true);
    }

    void Show(bool visible)
    {
        ShowChildren(visible);
        _meshRenderer?.Enabled = visible;
    }

    void ShowChildren(bool visible)
    {
        // Grandchildren keep their state, and a child without a renderer is skipped.
        foreach (var child in Object.Children)
            child.Get<MeshRenderer>()?.Enabled = visible;
    }
}
