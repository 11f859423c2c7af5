namespace Kestrova.Framework.Models;

/// <summary>Which promotion the customizer, and the older generation's files and analytics, are about.</summary>
public interface ICustomizerModel
{
    string? PromotionId { get; }

    void SetPromotionId(string? promotionId);
}
