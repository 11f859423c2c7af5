/// <summary>Holds an input for an orbit camera.</summary>
public sealed class OrbitPanGyroCam : Behaviour
{
    public Vector2 delta { get; set; }

    public float GetInputX() => delta.X;

    public float GetInputY() => delta.Y;

    public void Reset() => delta = Vector2.Zero;
}
