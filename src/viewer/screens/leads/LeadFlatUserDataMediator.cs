/*
 * Shows the project's phone number on the call button and reports each press, while
 * LeadFormMediator handles sending the form.
 */
using com.kestrova.view.components;
using com.kestrova.view.screen;
using static AnalyticsEvents;

namespace com.kestrova.view.mediator;

public sealed class LeadFlatUserDataMediator : LeadFormMediator<LeadFlatUserDataView>
{
    protected override void OnRegister()
    {
        view.phoneCallButton.ShowPhone(appModel.contactVO?.phone);
        view.callPhonePressedSignal.Listen(this, () => Report(BOOK_FORM_TYPE_VALUE_PHONE_CALL));
    }
}
