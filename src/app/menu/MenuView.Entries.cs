using Kestrova.Application.Views.Menu.Component;

namespace Kestrova.Application.Views.Menu;

// The entries from the server, with one level of submenus.
public sealed partial class MenuView
{
    readonly OrderedDictionary<IMenuOption, MenuOptionView> menuOptionsToViews = [];
    MenuOptionView? currentUnfoldedView;

    public Signal<IMenuOption> MenuOptionTouched { get; } = new();

    public void PopulateMenuItems(IEnumerable<IMenuOption> menuItems, IMenuOption? selectedOption)
    {
        var menuOptionFactory = new MenuOptionFactory(Prefab.MenuOptionLibrary);
        foreach (var option in menuItems)
        {
            var view = Add(option, isSubMenu: false);
            foreach (var inner in option.SubMenu)
                view.AddSubView(Add(inner, isSubMenu: true));
            view.Unselect();
        }
        SetOptionSelected(selectedOption);

        MenuOptionView Add(IMenuOption option, bool isSubMenu)
        {
            var view = menuOptionsToViews[option] = menuOptionFactory.Create(option, isSubMenu, Prefab.ContainerItems);
            view.ButtonTouched.Listen(OnOptionTouched);
            return view;
        }
    }

    /// <summary>
    /// Entries are compared by id and state, since a promotion's menu is made anew each time it is asked for. A marked entry of
    /// a folded submenu stays out of sight until its submenu is unfolded.
    /// </summary>
    public void SetOptionSelected(IMenuOption? option)
    {
        if (option is null)
            return;
        foreach (var (entry, view) in menuOptionsToViews)
        {
            if (IsSame(entry, option))
                view.Select();
            else
                view.Unselect();
        }
        static bool IsSame(IMenuOption entry, IMenuOption option) => entry.Id == option.Id && entry.State == option.State;
    }

    void OnOptionTouched(IMenuOption option)
    {
        var view = menuOptionsToViews[option];
        if (!option.HasSubMenu)
        {
            MenuOptionTouched.Dispatch(option);
        }
        else if (view.IsUnfolded)
        {
            view.Unselect();
        }
        else
        {
            currentUnfoldedView?.Unselect();
            view.Select();
            currentUnfoldedView = view;
        }
    }
}
