/*
 * Builds a promotion's menu from its own options and, when it has location data, a last entry that
 * leads to the location state.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.Framework.Models.Types;

namespace Kestrova.CoreTech.Extension;

public static class PromotionExtension
{
    public const string LocationTitle = "UBICACIÓN";

    /// <summary>The promotion's own entries, followed by its location when it has one.</summary>
    public static IReadOnlyList<IMenuOption> GetPromotionMenu(this IPromotion promotion)
    {
        // ToList makes a new list, so adding the location leaves the promotion's own options
        // untouched.
        var menu = promotion.MenuOptions.ToList();
        menu.AddLocationMenu(promotion.LocationData);
        return menu;
    }

    public static void AddLocationMenu(this List<IMenuOption> menu, ILocationData? data)
    {
        // Without location data the caller's list stays unchanged.
        if (data is not null)
            menu.Add(new MenuOption(LocationTitle, StateType.Promotion_Location, id: null, subMenu: null));
    }
}
