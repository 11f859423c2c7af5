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
        return new Asset(CopyName.Of(url, ServerRoot, AssetExtension.OpaqueImage), url, AssetType.Image, AssetLocation.Lobby, "");
    }

    /// <summary>Stands for the folder of the lobby's pictures, whatever they are.</summary>
    public static IAsset LobbyImagesFolder { get; } = new Asset("picture", null, AssetType.Image, AssetLocation.Lobby, "");

    /// <summary>The copies of a lobby picture that earlier builds may have left, under the names they gave it.</summary>
    public static IEnumerable<IAsset> EarlierLobbyImages(IAsset image) =>
        CopyName.EarlierOf(image.Url!, ServerRoot, AssetExtension.OpaqueImage)
            .Select(name => new Asset(name, image.Url, image.Type, image.Location, image.PromotionId));

    /// <summary>
    /// The copy of a lobby picture to show: its own, or while that has not been fetched one that an earlier build left.
    /// The picture itself when neither is stored.
    /// </summary>
    public static IAsset StoredLobbyImage(IAsset image, Func<IAsset, bool> isStored) =>
        isStored(image) ? image : EarlierLobbyImages(image).FirstOrDefault(isStored) ?? image;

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
