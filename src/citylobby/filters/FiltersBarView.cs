namespace com.kestrova.lobby.view;

/// <summary>Two boxes that narrow the project list, and the button that shows all of it again.</summary>
public sealed class FiltersBarView : View
{
    List<FilterVO> shown = [];

    public required Dropdown[] filters { get; init; }
    public required Button showAllButton { get; init; }
    public required Image showAllUnderline { get; init; }

    /// <summary>The filter's index and the chosen value.</summary>
    public Signal<int, string> filterChangedSignal { get; } = new();

    public Signal showAllTochedSignal { get; } = new();

    public void Init()
    {
        filters[0].Picked += OnFilter1SelectionChanged;
        filters[1].Picked += OnFilter2SelectionChanged;
        showAllButton.Clicked += OnShowAllTouched;
    }

    public void Populate(List<FilterVO> lobbyFilters)
    {
        shown = lobbyFilters;
        foreach (var (index, box) in filters.Index())
            Fill(box, shown.ElementAtOrDefault(index) ?? new());
        showAllUnderline.Object.Active = shown.TrueForAll(filter => filter.currentFilter is null);
    }

    /// <summary>Lets the bar take touches or keeps them from it. Either way it stays in sight, dimmed by the panel that covers it.</summary>
    public void SetEnabled(bool enabled)
    {
        var group = Object.Get<CanvasGroup>() ?? Object.Add<CanvasGroup>();
        (group.Interactable, group.BlocksTouches) = (enabled, enabled);
    }

    public void OnFilter1SelectionChanged(int index) => Choose(0, index);

    public void OnFilter2SelectionChanged(int index) => Choose(1, index);

    public void OnShowAllTouched() => showAllTochedSignal.Dispatch();

    void Choose(int filter, int index) => filterChangedSignal.Dispatch(filter, shown[filter].GetUniqueFilterValues()[index]);

    static void Fill(Dropdown box, FilterVO filter)
    {
        var values = filter.GetUniqueFilterValues();
        box.Object.Active = values.Count > 0;
        box.ClearItems();
        values.ForEach(box.AddItem);
        box.SelectedIndex = filter.currentFilter is null ? 0 : values.IndexOf(filter.currentFilter);

        // Its first value would read as a choice, so a box without one shows the filter's name.
        box.Caption.Text = filter.currentFilter ?? filter.value;
        box.Caption.Color = filter.currentFilter is null ? Palette.Muted : Palette.Ink;
    }
}
