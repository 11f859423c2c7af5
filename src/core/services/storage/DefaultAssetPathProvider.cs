using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Services.Impl;

/// <summary>
/// A folder for the location, one for the type in it, then the name: "Lobby/Image/a.jpg", "dulsent/Zip/dulsent2.zip".
/// </summary>
public sealed class DefaultAssetPathProvider : IAssetPathProvider
{
    public string GetAssetPath(IAsset asset) => DataFolder.PathOf([.. LocationFolders(asset), asset.Type.ToString(), asset.Name]);

    public string GetUnpackedImagesPath(IAsset asset) => DataFolder.PathOf([.. LocationFolders(asset), nameof(AssetType.Image)]);

    static string?[] LocationFolders(IAsset asset) => asset.Location switch
    {
        AssetLocation.Lobby => [nameof(AssetLocation.Lobby)],
        AssetLocation.Promotion => [asset.PromotionId],
        AssetLocation.Customizer => [asset.PromotionId, nameof(AssetLocation.Customizer)],
        _ => [],
    };
}
