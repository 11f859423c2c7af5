namespace Kestrova.Wiring;

/// <summary>
/// The bindings of one part of the app. The constructor runs the whole start: the root's own bindings,
/// <see cref="mapBindings"/>, the views that are already beneath the root, then <see cref="Launch"/>.
/// The context ends, with all that it made or shared, when its root is destroyed.
/// </summary>
public abstract class Context
{
    static readonly List<Context> living = [];

    static Context() => RunState.OnReset(living.Clear);

    protected Context(ContextRoot root)
    {
        Root = root.Object;
        Commands = new CommandMap(Injector);
        Mediators = new MediatorMap(Injector);
        root.Context = this;
        living.Add(this);

        BindRoot();
        mapBindings();
        Mediators.RegisterAll(Root);
        Launch();
    }

    /// <summary>The oldest living context. It takes the views that lie outside every root.</summary>
    public static Context? First => living.FirstOrDefault();

    public SceneObject Root { get; }

    public Injector Injector { get; } = new();

    public CommandMap Commands { get; }

    public MediatorMap Mediators { get; }

    /// <summary>Binds what the scene brings: the root object as <see cref="SceneObject"/>.</summary>
    protected virtual void BindRoot() => Injector.Value(Root);

    protected virtual void mapBindings() { }

    /// <summary>Sets the context to work, once every binding exists.</summary>
    protected virtual void Launch() { }

    /// <summary>Binds the <see cref="DefaultForAttribute"/> classes of the namespaces that begin with the prefix.</summary>
    protected void Scan(string prefix) => Injector.Scan(prefix, GetType().Assembly);

    internal void End()
    {
        living.Remove(this);

        // Mediators go first: they may still dispatch signals and use models while they let go.
        Mediators.RemoveAll();
        Commands.Dispose();
        Injector.Dispose();
    }
}
