/*
 * Shows a category's features as tiles and reports what the user picks or types. Populate builds
 * the tiles and marks the current feature; a touch then runs through FeatureChanged, which moves
 * the mark and dispatches featureChangedSignal. Numbers typed into the QuantityComponent leave
 * through QuantityValueChanged. Dispose empties the panel so that it can be populated again.
 */
namespace com.kestrova.customizer.view;

/// <summary>The options of one category as tiles and, when they are sold by the unit, the input for their number.</summary>
public sealed class FeaturePanel : View
{
    /// <summary>
    /// The three lists run in parallel: one index means the same tile in each, so they are filled
    /// and cleared together.
    /// </summary>
    readonly List<SceneObject> featureGOs = [];
    readonly List<FeatureItem> featureItems = [];
    readonly List<FeatureTileViewComponent> featureTileViewComponents = [];

    /// <summary>The parent of the tiles; the panel's own object by default.</summary>
    public SceneObject? containerFeatures { get; init; }

    public required QuantityComponent QuantityComponent { get; init; }

    public CategoryCustomizerVO? Category { get; private set; }

    public Signal<FeatureCustomizerVO> featureChangedSignal { get; } = new();
    public Signal<int> QuantityValueChanged { get; } = new();

    /// <summary>
    /// Adds to whatever is there, so Dispose has to come first when the panel already has tiles.
    /// </summary>
    public void Populate(CategoryCustomizerVO category)
    {
        Category = category;
        foreach (var feature in category.GetFeatures(excludeNDs: true))
        {
            var tile = AssetLoader.LoadPrefab(CustomizerPrefabNames.FEATURE_ITEM, "FeatureItem", containerFeatures ?? Object);
            var (item, touch) = (tile.Require<FeatureItem>(), tile.Require<FeatureTileViewComponent>());
            item.Init(feature);
            touch.feature = feature;
            // Touches come from this component and not from the item's button, which is disabled
            // while its option is chosen. Touching the chosen tile therefore dispatches its
            // feature again.
            touch.touched.Listen(touched => FeatureChanged(touched, propagateSignal: true));
            featureGOs.Add(tile);
            featureItems.Add(item);
            featureTileViewComponents.Add(touch);
        }
        InitQuantityComponent(category);
        // Marks the stored choice without a signal, so that filling the panel does not count as a
        // choice by the user.
        FeatureChanged(category.currentFeature, propagateSignal: false);
    }

    public void FeatureChanged(FeatureCustomizerVO? selectedFeature, bool propagateSignal)
    {
        // Compares ids, so a different object for the same feature still marks its tile.
        featureItems.ForEach(item => item.SetSelected(item.feature?.id == selectedFeature?.id));
        if (propagateSignal && selectedFeature is not null)
            featureChangedSignal.Dispatch(selectedFeature);
    }

    public void InitQuantityComponent(CategoryCustomizerVO category)
    {
        if (!category.RequiresQuantity)
        {
            QuantityComponent.Object.DestroyNow();
            return;
        }
        // A feature that is not counted, or no current feature at all, leaves the input hidden.
        QuantityComponent.Init(category.currentFeature?.Quantity);
        QuantityComponent.QuantityChanged.Listen(OnQuantityValueChanged);
    }

    public void OnQuantityValueChanged(int quantity) => QuantityValueChanged.Dispatch(quantity);

    public void UpdateQuantityComponent(CategoryCustomizerVO category, bool hasPrice)
    {
        QuantityComponent.UpdateQuantity(category.currentFeature?.Quantity);
        // Has to follow UpdateQuantity, which writes the stored count. With a stored 3 and no
        // price, the input ends up showing 0.
        if (!hasPrice)
            QuantityComponent.ResetCurrentFeatureQuantity();
    }

    /// <summary>Destroys the tiles, and frees their pictures, at once.</summary>
    public void Dispose()
    {
        // The lists are cleared only after every tile in them has been silenced, freed of its
        // picture and destroyed.
        featureTileViewComponents.ForEach(touch => touch.touched.UnlistenAll());
        featureItems.ForEach(item => item.Dispose());
        featureGOs.ForEach(tile => tile.DestroyNow());
        featureGOs.Clear();
        featureItems.Clear();
        featureTileViewComponents.Clear();
    }

    // While this panel was folded, a linked category of the same room may have changed its choice.
    protected override void OnViewEnable() => FeatureChanged(Category?.getCurrentOrForcedFeature(), propagateSignal: false);
}
