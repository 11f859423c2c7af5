/*
 * Fills in the visit form and passes presses of the phone button on as a signal. Both navigation
 * buttons are off, because the form ends the flow.
 */
using com.kestrova.model.vo.leads;

namespace com.kestrova.view.screen;

/// <summary>The request for a visit.</summary>
public sealed class LeadFlatUserDataView : LeadFormScreen
{
    public required Button phoneCallButton { get; init; }

    public Signal callPhonePressedSignal { get; } = new();

    public void Init(LeadsFlatUserDataScreenVO screen)
    {
        InitForm(screen.userData, useCommentDefaultText: true);
        phoneCallButton.Clicked += callPhonePressedSignal.Dispatch;
        navigation.Init(prevEnabled: false, nextEnabled: false);
    }
}
