/*
 * Connects the description panel to the model and the signals. The show signal fills the panel
 * from the model's current option and makes it visible, and the hide signal clears and hides it. A
 * changed option or category quantity redraws the texts without altering whether the panel is
 * visible. The info button opens or closes the extended panel, which FeatureExtendedMediator runs.
 */
namespace com.kestrova.customizer.mediator;

public sealed class FeatureDescriptionMediator : Mediator
{
    [Inject] public required FeatureDescriptionPanel view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required ShowFeatureDescriptionSignal showFeatureDescriptionSignal { get; init; }
    [Inject] public required HideFeatureDescriptionSignal hideFeatureDescriptionSignal { get; init; }
    [Inject] public required ShowFeatureExtendedSignal showFeatureExtendedSignal { get; init; }
    [Inject] public required HideFeatureExtendedSignal hideFeatureExtendedSignal { get; init; }
    [Inject] public required FeatureChangedSignal featureChangedSignal { get; init; }
    [Inject] public required UpdateCategoryQuantity updateCategoryQuantity { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.InfoExtendedTouched.Listen(this, InfoExtendedTouched);
        showFeatureDescriptionSignal.Listen(this, ShowFeatureDescription);
        hideFeatureDescriptionSignal.Listen(this, HideFeatureDescription);
        featureChangedSignal.Listen(this, UpdateFeature);
        updateCategoryQuantity.Listen(this, OnUpdateCategoryQuantity);
        // The panel starts cleared and hidden, until the show signal arrives.
        HideFeatureDescription();
    }

    /// <summary>
    /// Works as a toggle on the model's flag, which FeatureExtendedMediator sets and clears as it
    /// shows and hides its panel. The flag is not changed here.
    /// </summary>
    void InfoExtendedTouched()
    {
        if (customizerModel.FeatureExtendedPanelVisible)
            hideFeatureExtendedSignal.Dispatch();
        else
            CheckExtendedBigImageFeature();
    }

    /// <summary>Opens the extended panel on the option's ordinary pictures, whether or not it has a big one.</summary>
    void CheckExtendedBigImageFeature() => showFeatureExtendedSignal.Dispatch();

    void ShowFeatureDescription()
    {
        // Filled before it becomes visible, so that it does not appear with its texts still blank.
        UpdateFeature(customizerModel.CurrentFeatureInEditor);
        view.SetVisible(true);
    }

    void HideFeatureDescription()
    {
        view.Dispose();
        view.SetVisible(false);
    }

    /// <summary>
    /// Reads the login state at each redraw, so a login or logout shows in the prices from the next
    /// redraw on.
    /// </summary>
    void UpdateFeature(FeatureCustomizerVO? feature) => view.UpdateFeature(feature, showPrices: customizerModel.General.IsLoggedIn);

    /// <summary>
    /// The category is not looked at: the current option is redrawn whichever category has changed.
    /// </summary>
    void OnUpdateCategoryQuantity(CategoryCustomizerVO category) => UpdateFeature(customizerModel.CurrentFeatureInEditor);
}
