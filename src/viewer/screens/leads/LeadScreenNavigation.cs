/*
 * Decides which of the two foot buttons a sub-screen offers and turns their clicks into signals; a
 * button that the template lacks is skipped.
 */
namespace com.kestrova.view.components;

/// <summary>The buttons at the foot of a sub-screen; its template may leave either out.</summary>
public sealed class LeadScreenNavigation : View
{
    public Button? prevButton { get; init; }
    public Button? nextButton { get; init; }

    public Signal prevButtonTouchedSignal { get; } = new();
    public Signal nextButtonTouchedSignal { get; } = new();

    /// <summary>
    /// Call it once per screen, since each call adds handlers again. Init(true, false), as the
    /// prices form does, shows the first button and hides the second.
    /// </summary>
    public void Init(bool prevEnabled, bool nextEnabled)
    {
        Offer(prevButton, prevEnabled, prevButtonTouchedSignal);
        Offer(nextButton, nextEnabled, nextButtonTouchedSignal);
    }

    /// <summary>
    /// Changes only whether the button is enabled; one that Init has hidden stays hidden.
    /// </summary>
    public void EnablePrevButton(bool enabled) => prevButton?.Enabled = enabled;

    public void EnableNextButton(bool enabled) => nextButton?.Enabled = enabled;

    static void Offer(Button? button, bool offered, Signal touched)
    {
        button?.Object.Active = offered;
        // A button that is not offered gets no handler, so activating its object later would not
        // make it dispatch.
        if (offered)
            button?.Clicked += touched.Dispatch;
    }
}
