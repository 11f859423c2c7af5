/*
 * Remembers one promotion id, which the property and SetPromotionId both overwrite.
 */
namespace Kestrova.Framework.Models.Impl;

public sealed class CustomizerModel : ICustomizerModel
{
    public string? PromotionId { get; set; }

    public void SetPromotionId(string? promotionId) => PromotionId = promotionId;
}
