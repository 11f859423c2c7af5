namespace Kestrova.Wiring;

/// <summary>The behaviour that owns a context, made as a rule in <c>OnStart</c>: <c>Context = new MyContext(this)</c>.</summary>
public abstract class ContextRoot : Behaviour
{
    public Context? Context { get; protected internal set; }

    protected sealed override void OnDestroy()
    {
        Context?.End();
        Context = null;
    }
}
