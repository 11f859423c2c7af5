/*
 * Picks an entry's template. As isSubMenu is tested first, an inner entry's own submenu makes no
 * difference.
 */
namespace Kestrova.Application.Libraries;

public sealed record MenuOptionLibrary(Template MenuOptionPrefab, Template SubMenuTitlePrefab, Template SubmenuOptionsPrefab)
{
    public Template GetPrefab(IMenuOption option, bool isSubMenu) =>
        isSubMenu ? SubmenuOptionsPrefab : option.HasSubMenu ? SubMenuTitlePrefab : MenuOptionPrefab;
}
