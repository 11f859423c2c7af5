namespace Kestrova.Engine;

/// <summary>A node of a bundle, from which any number of objects can be made.</summary>
/// <param name="Instances">Places at which its mesh is shown instead of once, before the node's own place.</param>
sealed record BundleNode(string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale, Mesh? Mesh, Material[] Materials,
    BundleNode[] Children, MeshInstances? Instances = null);
