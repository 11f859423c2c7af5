using com.kestrova.view.screen;

/// <summary>Destroys the viewer and its building, and leaves what comes next to its sender.</summary>
public sealed class DestroyProjectCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }

    public override void Execute()
    {
        contextView.Destroy();
        OrbitScreen.model3d?.Destroy();
    }
}
