namespace com.kestrova.customizer.view;

/// <summary>The screen that holds the room menu, the panels about the chosen option, and the way to the summary.</summary>
public sealed class CustomizerOptionsView : View
{
    const float SecondsBetweenSummaries = 3;

    public required Button summaryButton { get; init; }

    public Image BackgroundSummaryButton => summaryButton.Backing();

    public Signal openSummarySignal { get; } = new();

    public void Init() => summaryButton.Clicked += SummaryButtonPressed;

    public void SummaryButtonPressed()
    {
        SetSummaryButtonEnabled(false);
        WaitAndEnableSummaryButton(SecondsBetweenSummaries);
        openSummarySignal.Dispatch();
    }

    public void SetSummaryButtonEnabled(bool isEnabled) => summaryButton.Enabled = isEnabled;

    // Hiding the screen stops the wait that would have done this.
    protected override void OnViewEnable() => SetSummaryButtonEnabled(true);

    void WaitAndEnableSummaryButton(float waitTime) => After(waitTime, () => SetSummaryButtonEnabled(true));
}
