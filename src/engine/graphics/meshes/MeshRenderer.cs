namespace Kestrova.Engine;

/// <summary>Shows a mesh at its object's place, with one material for each part. It owns neither.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    internal static readonly HashSet<MeshRenderer> Running = [];

    readonly Material[] materials = [.. materials];

    static MeshRenderer() => RunState.OnReset(Running.Clear);

    public Mesh Mesh => mesh;

    public IReadOnlyList<Material> Materials => materials;

    /// <summary>Places at which the mesh is shown instead of once at its object's; it does not own them.</summary>
    public MeshInstances? Instances { get; init; }

    /// <summary>The first material. Other renderers may share it.</summary>
    public Material Material
    {
        get => materials[0];
        set => SetVisual(ref materials[0], value);
    }

    /// <summary>The box around the mesh, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.WorldMatrix);

    /// <summary>The box around the mesh, or around all its copies, in its object's space.</summary>
    public Bounds LocalBounds => Instances?.Bounds ?? mesh.Bounds;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
