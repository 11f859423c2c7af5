/*
 * Switches its object on only for a promotion; the title and description go to the labels either
 * way, null included.
 */
namespace Kestrova.Application.Views.Menu.Component;

/// <summary>Names the open promotion.</summary>
public sealed class PromotionTitleView : PropertiesView<PromotionTitleProperties>
{
    public void Initialize(bool isPromotion, string? title, string? description)
    {
        Object.Active = isPromotion;
        Prefab.Title.Text = title;
        Prefab.Description.Text = description;
    }
}
