/*
 * Shows one menu option and reports its touches. Initialize must come first, because Show reads
 * the option stored there. Select and Unselect both end in Show, which derives marker, signs and
 * the visibility of the sub views from one flag.
 */
namespace Kestrova.Application.Views.Menu.Component;

/// <summary>One entry of the side menu. Selecting it marks it, or unfolds its submenu if it has one.</summary>
public sealed class MenuOptionView : PropertiesView<MenuOptionProperties>
{
    readonly List<MenuOptionView> subViews = [];
    IMenuOption menuOption = null!;

    public Signal<IMenuOption> ButtonTouched { get; } = new();

    public bool IsUnfolded { get; private set; }

    public void Initialize(IMenuOption option)
    {
        menuOption = option;
        Prefab.Title.Text = option.Title;
        Prefab.Button.Clicked += () => ButtonTouched.Dispatch(option);
    }

    /// <summary>
    /// Adding does not fold: the view keeps its visibility until the next Select or Unselect.
    /// </summary>
    public void AddSubView(MenuOptionView view) => subViews.Add(view);

    public void Select() => Show(isSelected: true);

    public void Unselect() => Show(isSelected: false);

    public void Dispose() => Prefab.Button.ClearListeners();

    void Show(bool isSelected)
    {
        // Set for plain entries too, though MenuView reads it only where there is a submenu.
        IsUnfolded = isSelected;
        Prefab.MarkerSelected.Object.Active = isSelected && !menuOption.HasSubMenu;
        Prefab.PlusImage.Active = !isSelected && menuOption.HasSubMenu;
        Prefab.MinusImage.Active = isSelected && menuOption.HasSubMenu;
        subViews.ForEach(view => view.Object.Active = isSelected);
    }
}
