namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>One filter's box. It shows the filter's title until something is chosen.</summary>
public sealed class LobbyFilterView : PropertiesView<LobbyFilterProperties>
{
    ILobbyFilter filter = null!;

    public Signal<int, ILobbyFilter> FilterValueChanged { get; } = new();

    public LobbyFilterType Type => filter.Type;

    public void Initialize(ILobbyFilter shown)
    {
        UpdateFilter(shown);
        Prefab.Dropdown.Picked += index => FilterValueChanged.Dispatch(index, filter);
    }

    public void UpdateFilter(ILobbyFilter shown)
    {
        filter = shown;
        Prefab.Dropdown.ClearItems();
        foreach (var option in shown.Options)
            Prefab.Dropdown.AddItem(option);
        Prefab.Dropdown.Interactable = shown.Options.Count > 0;

        var isChosen = !string.IsNullOrEmpty(shown.CurrentId);
        Prefab.InputText.Text = isChosen ? shown.CurrentId : shown.Title;
        Prefab.InputText.Style = isChosen ? Fonts.Strong : Fonts.Body;
        Prefab.InputText.Color = isChosen ? Palette.Ink : Palette.Muted;
    }

    public void Dispose() => Prefab.Dropdown.ClearListeners();
}

public interface IFilterBuilder
{
    LobbyFilterView BuildFilter(ILobbyFilter filter, SceneObject parent);

    Button BuildSearchButton(SceneObject parent);
}

public sealed class FilterBuilder(LobbyFilterLibrary library) : IFilterBuilder
{
    public LobbyFilterView BuildFilter(ILobbyFilter filter, SceneObject parent)
    {
        var view = library.DropDown.Spawn<LobbyFilterView>(parent);
        view.Initialize(filter);
        return view;
    }

    public Button BuildSearchButton(SceneObject parent) => PrefabObject.Instantiate<Button>(library.SearchButton, parent);
}
