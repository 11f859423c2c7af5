/*
 * Builds the category buttons and filter boxes of the lobby's head and passes their touches on as
 * signals. Initialize comes first: it makes the views and forwards each one's signal to
 * CategoryChanged or FilterValueChanged. UpdateCategories and UpdateFilters then feed newer data
 * to those same views, and Dispose lets go of them and empties both containers.
 */
namespace Kestrova.Application.Views.Lobby;

/// <summary>The head of the lobby: categories, filters, the contact and share panels, and the first-use overlay.</summary>
public sealed class LobbyTopBarView : PropertiesView<LobbyTopBarProperties>
{
    List<LobbyCategoryView> categories = [];
    List<LobbyFilterView> filters = [];

    ContactView contactView => Prefab.ContactProperties.View<ContactView>();

    SocialNetworkView socialNetworkView => Prefab.SocialNetworkProperties.View<SocialNetworkView>();

    public Signal<ILobbyCategory> CategoryChanged { get; } = new();
    public Signal<int, ILobbyFilter> FilterValueChanged { get; } = new();

    /// <summary>For a search button. This bar has none: its filters apply at once.</summary>
    public Signal FilterSearchTouched { get; } = new();

    public void Initialize(IEnumerable<ILobbyFilter> shownFilters, IEnumerable<ILobbyCategory> shownCategories)
    {
        var categoryFactory = new CategoryFactory(Prefab.LobbyCategoryLibrary);
        // OfType leaves out a result that is null or of another type. The spread runs the query at
        // once, so the buttons are created a single time and the list can be walked again by the
        // updates and Dispose.
        categories = [.. shownCategories.Select(one => categoryFactory.Create(one, Prefab.ContainerCategories)).OfType<LobbyCategoryView>()];
        categories.ForEach(button => button.Selected.Listen(CategoryChanged.Dispatch));

        var filterBuilder = new FilterBuilder(Prefab.LobbyFilterLibrary);
        filters = [.. shownFilters.Select(one => filterBuilder.BuildFilter(one, Prefab.ContainerFilters))];
        filters.ForEach(box => box.FilterValueChanged.Listen(FilterValueChanged.Dispatch));

        Prefab.ContactButton.Clicked += contactView.Show;
        Prefab.ShareButton.Clicked += socialNetworkView.Show;
    }

    public void InitializeOverlay(bool isDisabled)
    {
        if (isDisabled)
            Prefab.Overlay.Object.Active = false;
        else
            Prefab.Overlay.WireButtons();
    }

    public void UpdateCategories(IEnumerable<ILobbyCategory> latest)
    {
        foreach (var button in categories)
        {
            // The first entry of the same Type wins. With buttons for A and B and data for B and
            // C, B is updated, A keeps what it shows and C gets no button.
            if (latest.FirstOrDefault(category => category.Type == button.Type) is { } match)
                button.UpdateCategory(match);
        }
    }

    public void UpdateFilters(IEnumerable<ILobbyFilter> latest)
    {
        foreach (var box in filters)
        {
            if (latest.FirstOrDefault(filter => filter.Type == box.Type) is { } match)
                box.UpdateFilter(match);
        }
    }

    public void Dispose()
    {
        categories.ForEach(button => button.Dispose());
        filters.ForEach(box => box.Dispose());
        Prefab.ContainerCategories.DestroyChildren();
        Prefab.ContainerFilters.DestroyChildren();
    }
}
