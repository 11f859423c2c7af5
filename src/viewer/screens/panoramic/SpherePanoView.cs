namespace com.kestrova.view.components;

/// <summary>Marks the sphere that carries a room's photograph.</summary>
public sealed class SpherePanoView : View
{
    public Material GetSphereMaterial() => Object.Require<MeshRenderer>().Material;
}
