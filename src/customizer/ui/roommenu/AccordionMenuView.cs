namespace com.kestrova.customizer.view;

/// <summary>The categories of a room, each of which unfolds into its options.</summary>
public sealed class AccordionMenuView : View
{
    readonly List<SceneObject> categoryGOs = [];
    readonly List<CategoryItem> categoryItems = [];
    readonly List<FeaturePanel> featurePanels = [];
    List<CategoryCustomizerVO> _categories = [];

    public required Accordion accordion { get; init; }
    public required ScrollView parentScrollRect { get; init; }

    public SceneObject parentScrollerContent => parentScrollRect.Content;

    /// <summary>A category was unfolded or folded; <see cref="IsUnfolded"/> tells which.</summary>
    public Signal<CategoryCustomizerVO> ToggleCategorySignal { get; } = new();

    public Signal HideFeatureDescriptionSignal { get; } = new();

    /// <summary>Builds the accordion anew, all folded. A category with nothing to choose from is left out.</summary>
    public void Populate(IEnumerable<CategoryCustomizerVO> categories)
    {
        featurePanels.ForEach(panel => panel.Dispose());
        featurePanels.Clear();
        categoryGOs.Clear();
        categoryItems.Clear();
        accordion.Clear();

        _categories = [.. categories.Where(category => category.features.Count > 0)];
        foreach (var category in _categories)
        {
            var header = AssetLoader.LoadPrefab(CustomizerPrefabNames.LIST_ACCORDION_MENU_ITEM, category.id, accordion.Object);
            var item = header.Require<CategoryItem>();
            item.Init(category);
            categoryGOs.Add(header);
            categoryItems.Add(item);
            accordion.Add(header, PopulateCategory(category).Named("Content_" + category.id));
        }
    }

    public SceneObject PopulateCategory(CategoryCustomizerVO category)
    {
        var content = AssetLoader.LoadPrefab(CustomizerPrefabNames.FEATURE_PANEL, "FeaturePanel", accordion.Object)
            .Out(out FeaturePanel panel);
        panel.Populate(category);
        featurePanels.Add(panel);
        return content;
    }

    public bool IsUnfolded(CategoryCustomizerVO category) =>
        accordion.Items.Any(item => item.IsOpen && item.Header.Require<CategoryItem>().category == category);

    /// <summary>Reports the category, and scrolls its header as near to the top as the list allows.</summary>
    public void OnToggleItemHandler(AccordionItem item)
    {
        var index = categoryGOs.IndexOf(item.Header);
        if (index < 0)
            return;
        ToggleCategorySignal.Dispatch(_categories[index]);
        parentScrollRect.Position = item.Header.Rect.Size.Y * index;
    }

    public void UpdateCategorySymbols(CategoryCustomizerVO? selectedCategory) =>
        categoryItems.ForEach(item => item.SetSelected(selectedCategory is not null && item.category.id == selectedCategory.id));

    public void FoldOpenedFeatures()
    {
        if (accordion.Items.FirstOrDefault(item => item.IsOpen) is not { } open)
            return;
        accordion.SetOpen(open, false);
        OnToggleItemHandler(open);
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    /// <summary>Does nothing: <see cref="Populate"/> clears away what was there.</summary>
    public void Dispose() { }

    protected override void OnCreate() => accordion.Toggled += OnToggleItemHandler;
}
