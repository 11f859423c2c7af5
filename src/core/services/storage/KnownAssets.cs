using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using static Kestrova.CoreTech.Configuration.Configuration;

namespace Kestrova.CoreTech.Services;

/// <summary>The files that the lobby data and a promotion file name. Each is null when the data gives no address for it.</summary>
public static class KnownAssets
{
    public static IAsset? LobbyImage(IPromotionTile tile)
    {
        if (string.IsNullOrEmpty(tile.LobbyImageUrl))
            return null;
        // Promotions may give pictures of one file name in folders of their own.
        var url = Join(ClientBaseUrl, tile.LobbyImageUrl);
        return new Asset(CopyName.Of(url, AssetExtension.OpaqueImage), url, AssetType.Image, AssetLocation.Lobby, "");
    }

    /// <summary>One of the pictures unpacked from a promotion's zip.</summary>
    public static IAsset PromotionImage(IPromotion? promotion, string? fileName) =>
        new Asset(fileName, null, AssetType.Image, AssetLocation.Promotion, promotion?.Id);

    public static IAsset? Zip(IPromotion promotion) =>
        Versioned(promotion, promotion.Settings?.ZipUrl, promotion.Settings?.ZipVersion + AssetExtension.Zip, AssetType.Zip);

    public static IAsset? Bundle(IPromotion promotion) => Versioned(
        promotion, promotion.Settings?.BundleUrl, promotion.Settings?.BundleVersion + AssetExtension.Bundle, AssetType.Bundle);

    // The version is part of the name, so that a new version is a file that is not stored yet.
    static Asset? Versioned(IPromotion promotion, string? url, string nameEnding, AssetType type) => string.IsNullOrEmpty(url)
        ? null
        : new Asset(promotion.Id + nameEnding, Join(ClientBaseUrl, url), type, AssetLocation.Promotion, promotion.Id);
}
