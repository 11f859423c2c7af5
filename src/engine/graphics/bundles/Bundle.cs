namespace Kestrova.Engine;

/// <summary>
/// A binary glTF file in memory. Its nodes become objects of the same names; each one with a mesh has a
/// <see cref="MeshRenderer"/> and a <see cref="BoxCollider"/> for each place at which it shows the mesh. Its owner unloads it.
/// </summary>
public sealed class Bundle
{
    /// <summary>Unloaded bundles whose objects still need their meshes and textures.</summary>
    static readonly List<Bundle> lingering = [];

    readonly List<IDisposable> resources = [];
    readonly List<SceneObject> objects = [];
    BundleScene[] scenes = [];

    static Bundle() => RunState.OnReset(lingering.Clear);

    Bundle() { }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>The file's default scene comes first.</summary>
    public IReadOnlyList<string> SceneNames => [.. scenes.Select(scene => scene.Name)];

    /// <exception cref="InvalidDataException">The bytes are not a usable bundle.</exception>
    /// <exception cref="UnsupportedBundleException">The bundle needs a glTF extension that is not read.</exception>
    public static Bundle FromBytes(byte[] bytes)
    {
        var bundle = new Bundle();
        try
        {
            bundle.scenes = new GltfReader(bundle.resources).Read(bytes);
            return bundle;
        }
        catch (UnsupportedBundleException)
        {
            bundle.Free();
            throw;
        }
        catch (Exception exception)
        {
            // The glTF library answers damage with nearly any kind of exception.
            bundle.Free();
            throw new InvalidDataException($"The bundle cannot be read. {exception.Message}", exception);
        }
    }

    /// <exception cref="InvalidDataException">The file is not a usable bundle.</exception>
    /// <exception cref="UnsupportedBundleException">The bundle needs a glTF extension that is not read.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Bundle FromFile(string path) => FromBytes(File.ReadAllBytes(path));

    /// <summary>Loads one of its scenes like <see cref="Stage.Load(string, bool)"/>. Keep the bundle loaded until that is done.</summary>
    public SceneLoad LoadScene(string name, bool additive = false)
    {
        var scene = Array.Find(scenes, scene => scene.Name == name) ?? throw new ArgumentException($"The bundle has no scene \"{name}\".");
        return Stage.Load(new SceneSource(name, () => IsLoaded ? scene.Roots.Select(Build) : []), additive);
    }

    /// <summary>A copy of the first node of that name, under a parent or as a root of the current scene; null when there is none.</summary>
    public SceneObject? Instantiate(string name, SceneObject? parent = null) =>
        Find(scenes.SelectMany(scene => scene.Roots), name) is { } node ? new Template(name, () => Build(node)).Instantiate(parent) : null;

    /// <summary>Ends the making of objects. Meshes and textures are freed as soon as the last object made is gone.</summary>
    /// <param name="destroyObjects">Whether to destroy those objects too, at the end of the frame.</param>
    public void Unload(bool destroyObjects)
    {
        if (destroyObjects)
            objects.ForEach(made => made.Destroy());
        if (!IsLoaded)
            return;
        (IsLoaded, scenes) = (false, []);
        lingering.Add(this);
        FreeUnused();
        // Reading a bundle leaves tens of megabytes of arrays behind, which the runtime would otherwise keep for a long while.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal static void FreeUnused()
    {
        for (var i = lingering.Count - 1; i >= 0; i--)
        {
            if (lingering[i].objects.Exists(made => made.IsAlive))
                continue;
            lingering[i].Free();
            lingering.RemoveAt(i);
        }
    }

    static BundleNode? Find(IEnumerable<BundleNode> nodes, string name) =>
        nodes.Select(node => node.Name == name ? node : Find(node.Children, name)).FirstOrDefault(found => found != null);

    SceneObject Build(BundleNode node)
    {
        var place = new Transform { LocalPosition = node.Position, LocalRotation = node.Rotation, LocalScale = node.Scale };
        var made = new SceneObject(node.Name, place);
        objects.Add(made);
        if (node.Mesh is { PartCount: > 0 } mesh)
        {
            made.With(new MeshRenderer(mesh, node.Materials) { Instances = node.Instances });
            // Each copy takes its own space, as it would on a node of its own.
            foreach (var copy in node.Instances?.Places ?? [Matrix4x4.Identity])
                made.With(new BoxCollider(mesh.Bounds.Transformed(copy)));
        }
        return made.Holding(node.Children.Select(Build));
    }

    void Free()
    {
        resources.ForEach(resource => resource.Dispose());
        resources.Clear();
        objects.Clear();
    }
}
