/*
 * Shows one category and dispatches it when its button is touched. Initialize adds the click
 * handler and should run once. UpdateCategory may be repeated whenever the data changes.
 */
namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>One category's button. The selected one cannot be touched again.</summary>
public sealed class LobbyCategoryView : PropertiesView<LobbyCategoryProperties>
{
    ILobbyCategory category = null!;

    public Signal<ILobbyCategory> Selected { get; } = new();

    public LobbyCategoryType Type => category.Type;

    public void Initialize(ILobbyCategory shown)
    {
        UpdateCategory(shown);
        // The handler reads the field at the click, so after an update it sends the new category.
        Prefab.Button.Clicked += () => Selected.Dispatch(category);
    }

    public void UpdateCategory(ILobbyCategory shown)
    {
        category = shown;
        Prefab.Title.Text = shown.Title;
        if (shown.IsSelected)
            Select();
        else
            Unselect();
    }

    public void Select() => Paint(Prefab.SelectedColor, touchable: false);

    public void Unselect() => Paint(Prefab.UnselectedColor, touchable: true);

    public void Dispose() => Prefab.Button.ClearListeners();

    /// <summary>
    /// Colour and touchability change together, so the highlighted button is the one that does not
    /// respond.
    /// </summary>
    void Paint(Color color, bool touchable)
    {
        Prefab.Button.Interactable = touchable;
        Prefab.Image.Color = color;
        Prefab.Title.Color = color;
    }
}
