using Kestrova.CoreTech.Services;

namespace Kestrova.Application.Mediators.Promotion;

static class PromotionPictures
{
    /// <summary>A picture from the promotion's zip, for the caller to free; null, with a warning, when there is none.</summary>
    public static Texture? LoadImage(this IAssetsModel assets, IPromotion? promotion, string? fileName) =>
        assets.LoadImage(KnownAssets.PromotionImage(promotion, fileName));
}
