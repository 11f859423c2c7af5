/*
 * Links a FeaturePanel to the model. A chosen feature is passed on as it is, whereas a typed
 * quantity is first stored in the current category and then announced through
 * updateCategoryQuantity, which brings the stored value back to the panel.
 */
namespace com.kestrova.customizer.mediator;

public sealed class FeaturePanelMediator : Mediator
{
    [Inject] public required FeaturePanel view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required FeatureChangedSignal featureChangedSignal { get; init; }
    [Inject] public required UpdateCategoryQuantity updateCategoryQuantity { get; init; }

    public void UpdateFeatures(CategoryCustomizerVO category)
    {
        view.Dispose();
        view.Populate(category);
    }

    protected override void OnRegister()
    {
        view.featureChangedSignal.Listen(this, FeatureChangedHandler);
        view.QuantityValueChanged.Listen(this, OnQuantityValueChanged);
        updateCategoryQuantity.Listen(this, UpdateQuantity);
    }

    void FeatureChangedHandler(FeatureCustomizerVO feature) => featureChangedSignal.Dispatch(feature);

    /// <summary>
    /// A category with no current feature counts as having no price.
    /// </summary>
    static bool HasPrice(CategoryCustomizerVO category) => category.currentFeature?.HasPrice() ?? false;

    void UpdateQuantity(CategoryCustomizerVO category)
    {
        // The signal may concern a category that this panel does not show, so others are ignored
        // by id.
        if (category.id == view.Category?.id)
            view.UpdateQuantityComponent(category, HasPrice(category));
    }

    // The signal comes back to this mediator too, which then shows what was stored.
    void OnQuantityValueChanged(int quantity)
    {
        if (customizerModel.currentRoom?.currentCategory is not { } category)
            return;
        // Without a price no units are kept: a typed 4 is stored as 0, and the dispatch below
        // makes the input show that 0.
        category.UpdateQuantityValue(HasPrice(category) ? quantity : 0);
        updateCategoryQuantity.Dispatch(category);
    }
}
