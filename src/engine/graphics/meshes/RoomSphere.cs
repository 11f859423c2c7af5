namespace Kestrova.Engine;

/// <summary>The sphere on whose inside a 360-degree picture is shown.</summary>
public static class RoomSphere
{
    /// <summary>Stands the sphere up: the picture's top is then +Y, its centre column +Z, and three quarters across +X.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    /// <summary>An upright sphere with a material of its own, whose main texture takes the picture.</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="radius">The object's scale.</param>
    /// <param name="shader">One made by <see cref="Shader.ForPanorama"/>; by default the plain picture.</param>
    public static SceneObject Create(string name, float radius = 90, Shader? shader = null) =>
        new SceneObject(name, new Transform { LocalEuler = Upright, LocalScale = new(radius) })
            .With(new MeshRenderer(Shapes.InnerSphere, new Material(shader ?? Shader.Panorama)));
}
