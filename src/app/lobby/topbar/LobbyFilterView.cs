/*
 * Lists a filter's options in a drop-down and dispatches the picked index together with the
 * filter. UpdateFilter may be repeated, as it clears the old items first. The handler is added in
 * Initialize alone and reads the field, so it sends the latest filter.
 */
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

        // The chosen id is itself the text shown, and a null or empty one counts as no choice.
        var isChosen = !string.IsNullOrEmpty(shown.CurrentId);
        Prefab.InputText.Text = isChosen ? shown.CurrentId : shown.Title;
        Prefab.InputText.Style = isChosen ? Fonts.Strong : Fonts.Body;
        Prefab.InputText.Color = isChosen ? Palette.Ink : Palette.Muted;
    }

    public void Dispose() => Prefab.Dropdown.ClearListeners();
}
