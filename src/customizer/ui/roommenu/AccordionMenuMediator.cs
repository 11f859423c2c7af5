/*
 * Keeps the customizer model and the feature panels in step with the category that is unfolded in
 * the accordion. A toggle reported by the view takes one of two paths: an unfolded category is
 * written to the model and announced, while a folded one clears the model and dispatches the two
 * hide signals. Folding by signal goes through the view and comes back here as the same toggle.
 */
namespace com.kestrova.customizer.mediator;

public sealed class AccordionMenuMediator : Mediator
{
    [Inject] public required AccordionMenuView view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required UpdateCategorySignal updateCategorySignal { get; init; }
    [Inject] public required CloseUnfoldedFeatureSignal closeUnfoldedFeatureSignal { get; init; }
    [Inject] public required CategoryChangedSignal categoryChangedSignal { get; init; }
    [Inject] public required ShowFeatureDescriptionSignal showFeatureDescriptionSignal { get; init; }
    [Inject] public required HideFeatureDescriptionSignal hideFeatureDescriptionSignal { get; init; }
    [Inject] public required ShowFeatureExtendedBigImageSignal showFeatureExtendedBigImageSignal { get; init; }
    [Inject] public required HideFeatureExtendedSignal hideFeatureExtendedSignal { get; init; }

    public void Show() => view.Show();

    public void Hide() => view.Hide();

    protected override void OnRegister()
    {
        view.ToggleCategorySignal.Listen(this, ToggleCategoryHandler);
        updateCategorySignal.Listen(this, UpdateCategory);
        closeUnfoldedFeatureSignal.Listen(this, CloseUnfoldedFeature);
    }

    /// <summary>The room already shown was chosen again: its open category folds.</summary>
    void CloseUnfoldedFeature() => view.FoldOpenedFeatures();

    // The accordion decides, not the model: going back to the rooms clears the model's category and leaves it unfolded.
    void ToggleCategoryHandler(CategoryCustomizerVO category)
    {
        // FoldOpenedFeatures closes the item before it reports it, so for a fold by signal this
        // test is false and the model is cleared.
        if (view.IsUnfolded(category))
            SetCategoryOpened(category);
        else
            SetCategoryClosed();
        // Runs last because it reads the category that the branch above has just set or cleared;
        // with null, each header is shown unselected.
        view.UpdateCategorySymbols(customizerModel.CurrentCategoryOpenedInEditor);
    }

    void SetCategoryOpened(CategoryCustomizerVO category)
    {
        // The model is written before the dispatches, so that a listener reading it finds the new
        // category and feature.
        customizerModel.CurrentCategoryOpenedInEditor = category;
        customizerModel.CurrentFeatureInEditor = category.currentFeature;
        if (category.IsExtendedCategory())
            showFeatureExtendedBigImageSignal.Dispatch();
        else
            hideFeatureExtendedSignal.Dispatch();
        showFeatureDescriptionSignal.Dispatch();
        categoryChangedSignal.Dispatch(category, false);
    }

    void SetCategoryClosed()
    {
        customizerModel.CurrentCategoryOpenedInEditor = null;
        customizerModel.CurrentFeatureInEditor = null;
        hideFeatureDescriptionSignal.Dispatch();
        hideFeatureExtendedSignal.Dispatch();
    }

    /// <summary>
    /// The category sent with the signal is ignored: the whole list is built anew from the current
    /// room, and is left empty while there is no room.
    /// </summary>
    void UpdateCategory(CategoryCustomizerVO? category) => view.Populate(customizerModel.currentRoom?.categories ?? []);
}
