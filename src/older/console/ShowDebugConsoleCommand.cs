/// <summary>Opens one more debug console.</summary>
public sealed class ShowDebugConsoleCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }

    /// <summary>
    /// Finds the template by its path, so DebugTemplate.Register must have run before.
    /// </summary>
    public override void Execute() => ResourceCatalog.Template(DebugTemplate.Path).Instantiate(contextView);
}
