using com.kestrova.config;
using com.kestrova.model.vo.axonometric;

namespace com.kestrova.model.assetbundle;

/// <summary>The open project's 3D content: the building's bundle and the axonometric models.</summary>
public sealed class AssetBundleModel
{
    /// <summary>The bundle's path under the content server's root, with its placeholders still in it.</summary>
    public string? assetBundleUrl { get; set; }

    public string? assetBundleVersion { get; set; }

    public SceneObject? bundleGO { get; set; }

    /// <summary>The name of the building's root object in the bundle's scene.</summary>
    public string assetBundleRootName { get; set; } = Configuration.ASSET_BUNDLE_SCENE_NAME;

    public List<AxonometricVO>? axonometrics { get; set; }

    public void AddAxonometric(AxonometricVO axo) => (axonometrics ??= []).Add(axo);

    public AxonometricVO? GetAxoById(string? id) => axonometrics?.Find(axo => axo.id == id);
}
