/// <summary>Two lists for a scene to fill.</summary>
public sealed class DemoBehaviour : Behaviour
{
    public List<string> wishlist { get; } = [];

    public List<Vector2> points { get; } = [];
}
