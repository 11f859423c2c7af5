namespace Kestrova.Engine;

/// <summary>
/// A named node of the object tree, with a transform and components. A new object is off the stage and inert, so a whole
/// tree can be built and wired first; it comes to life when it gets a parent on the stage or is given to <see cref="Stage.Add"/>.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a UI object.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"\"{Name}\" is no UI object.");

    public SceneObject? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object is gone. After <see cref="Destroy"/> it stays true until the frame ends.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.Transform.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>On the stage, and active like all above it.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among the parent's children; values beyond either end mean that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Transform.OnChildrenChanged();
            Display.Invalidate();
        }
    }

    /// <summary>The scene that holds this object as one of its roots.</summary>
    internal Scene? RootOf { get; private set; }

    bool IsOnStage => Parent?.IsOnStage ?? RootOf is not null;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} already belongs to \"{component.Object.Name}\".");
        component.Object = this;
        components.Add(component);
        component.OnAttached(true);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>Adds a component and returns the object, for templates.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public SceneObject With<T>(T component, out T added) where T : Component => With(added = component);

    /// <summary>Adds children, skipping nulls, and returns the object, for templates.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject?> more)
    {
        foreach (var child in more)
            child?.SetParent(this);
        return this;
    }

    /// <summary>Moves the object to the end of a parent's children. Without a parent, an object on the stage becomes a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot lie within itself.");
        var (position, rotation) = keepWorldPlace ? (Transform.Position, Transform.Rotation) : default;
        MoveTo(parent, parent is null && IsOnStage ? Stage.Current : null);
        if (keepWorldPlace)
            (Transform.Position, Transform.Rotation) = (position, rotation);
        if (IsActiveInTree && ShouldBeActive())
            AllBelow<Component>().ForEach(component => component.Reparented());
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(DestroyNow);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public void DestroyChildrenNow() => children.ToList().ForEach(child => child.DestroyNow());

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        var tree = Tree().ToList();
        tree.ForEach(node => node.IsAlive = false);

        // Parents end first, so that a screen's owner still finds its parts while it lets go of them.
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            component.End();
        tree.ForEach(node => node.IsActiveInTree = false);
        MoveTo(null, null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void BecomeRootOf(Scene scene)
    {
        MoveTo(null, scene);
        RefreshActivity();
    }

    void MoveTo(SceneObject? parent, Scene? scene)
    {
        Parent?.children.Remove(this);
        Parent?.Transform.OnChildrenChanged();
        RootOf?.RootList.Remove(this);
        (Parent, RootOf) = (parent, scene);
        parent?.children.Add(this);
        parent?.Transform.OnChildrenChanged();
        scene?.RootList.Add(this);
        Transform.OnChildrenChanged();
        if (IsActiveInTree)
            Display.Invalidate();
    }

    void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive())
            return;
        var affected = new List<Component>();
        Spread(affected);
        Routine.StopOrphans();
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.Refresh());
    }

    bool ShouldBeActive() => active && IsAlive && (Parent?.IsActiveInTree ?? RootOf is not null);

    void Spread(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive())
            return;
        IsActiveInTree = !IsActiveInTree;
        affected.AddRange(components);
        children.ForEach(child => child.Spread(affected));
    }
}
