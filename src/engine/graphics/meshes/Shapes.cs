namespace Kestrova.Engine;

/// <summary>Meshes that everyone shares and nobody needs to dispose.</summary>
public static class Shapes
{
    /// <summary>A square of side 1 in the XY plane, seen from its -Z side.</summary>
    public static Mesh Square { get; } =
        new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]) { IsShared = true };

    /// <summary>A sphere of radius 1 with its poles on Z, seen from inside.</summary>
    public static Mesh InnerSphere { get; } = Sphere(rings: 24, segments: 48);

    static Vertex Corner(float u, float v) => new(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new(u, v), Vector4.One);

    static Mesh Sphere(uint rings, uint segments)
    {
        List<Vertex> vertices = [];
        List<uint> indices = [];
        for (var ring = 0u; ring <= rings; ring++)
        {
            for (var segment = 0u; segment <= segments; segment++)
            {
                var uv = new Vector2((float)segment / segments, (float)ring / rings);
                var (radius, height) = float.SinCosPi(uv.Y);
                var (across, ahead) = float.SinCosPi(2 * uv.X - 1);
                var position = new Vector3(across * radius, -ahead * radius, height);
                var (here, below) = ((uint)vertices.Count, (uint)vertices.Count + segments + 1);
                vertices.Add(new(position, -position, uv, Vector4.One));
                if (ring < rings && segment < segments)
                    indices.AddRange([here, here + 1, below + 1, here, below + 1, below]);
            }
        }

        return new([.. vertices], [.. indices]) { IsShared = true };
    }
}
