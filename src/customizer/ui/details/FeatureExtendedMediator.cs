/*
 * Runs the extended panel: it opens on either of two show signals, with ordinary or big pictures,
 * and closes on the hide signal or its own close button. Opening and closing also set the model's
 * FeatureExtendedPanelVisible, by which FeatureDescriptionMediator decides what the info button
 * does.
 */
namespace com.kestrova.customizer.mediator;

public sealed class FeatureExtendedMediator : Mediator
{
    [Inject] public required FeatureExtendedPanel view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required ShowFeatureExtendedSignal showFeatureExtendedSignal { get; init; }
    [Inject] public required ShowFeatureExtendedBigImageSignal showFeatureExtendedBigImageSignal { get; init; }
    [Inject] public required HideFeatureExtendedSignal hideFeatureExtendedSignal { get; init; }
    [Inject] public required FeatureChangedSignal featureChangedSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.CloseButtonTouched.Listen(this, CloseTouched);
        showFeatureExtendedSignal.Listen(this, ShowFeatureExtended);
        showFeatureExtendedBigImageSignal.Listen(this, ShowFeatureExtendedBigImage);
        hideFeatureExtendedSignal.Listen(this, HideFeatureExtended);
        featureChangedSignal.Listen(this, UpdateFeature);
        // Also clears the model's flag, so that the first touch on the info button opens the
        // panel.
        HideFeatureExtended();
    }

    void CloseTouched() => HideFeatureExtended();

    void ShowFeatureExtended() => Show(view.Populate);

    void ShowFeatureExtendedBigImage() => Show(view.PopulateBigImage);

    /// <summary>
    /// Both ways of opening differ only in the method that fills the view. Without a current option
    /// the panel and the flag stay as they were.
    /// </summary>
    void Show(Action<FeatureCustomizerVO> populate)
    {
        if (customizerModel.CurrentFeatureInEditor is not { } feature)
            return;
        customizerModel.FeatureExtendedPanelVisible = true;
        populate(feature);
        view.SetVisible(true);
    }

    /// <summary>
    /// Flag and visibility must change together, or the next touch on the info button would do the
    /// opposite of what the user sees.
    /// </summary>
    void HideFeatureExtended()
    {
        customizerModel.FeatureExtendedPanelVisible = false;
        view.Dispose();
        view.SetVisible(false);
    }

    void UpdateFeature(FeatureCustomizerVO feature)
    {
        // A change is ignored while inactive; Show takes the current option from the model when
        // the panel next opens.
        if (Object.Active)
            view.UpdateFeature(feature);
    }
}
