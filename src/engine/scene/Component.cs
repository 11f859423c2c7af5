namespace Kestrova.Engine;

/// <summary>One part of a <see cref="SceneObject"/>. It is inert until its object is active on the stage.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The rectangle of a UI object.</summary>
    public UiRect Rect => Object.Rect;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        End();
        Object?.Remove(this);
    }

    /// <summary>Once, when the object is first active on the stage. The whole template is built by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component starts running; the first time, after every component that arrived with it was created.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>The object, or one above it, got another parent and stayed active.</summary>
    protected virtual void OnReparent() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sets a field that decides what is drawn, and asks for a new frame when it changed.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (IsRunning)
            Display.Invalidate();
        return true;
    }

    /// <summary>Sets a field that decides the size of a UI object or the places of its children.</summary>
    private protected bool SetLayout<T>(ref T field, T value)
    {
        if (!SetVisual(ref field, value))
            return false;
        (Object?.Transform as UiRect)?.InvalidateLayout();
        return true;
    }

    /// <summary>When it is added to its object and when it ends, whether or not it ever ran.</summary>
    internal virtual void OnAttached(bool attached) { }

    internal virtual void OnRunningChanged() { }

    internal void Wake()
    {
        if (created || !IsAlive || !Object.IsActiveInTree)
            return;
        created = true;
        Log.Guard(OnCreate);
    }

    internal void Refresh() => SetRunning(created && enabled && IsAlive && Object.IsActiveInTree);

    internal void Reparented()
    {
        if (IsRunning)
            Log.Guard(OnReparent);
    }

    internal void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        SetRunning(false);
        if (created)
            Log.Guard(OnDestroy);
        if (Object is not null)
            OnAttached(false);
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        Display.Invalidate();
        OnRunningChanged();
        Log.Guard(running ? OnEnable : OnDisable);
    }
}
