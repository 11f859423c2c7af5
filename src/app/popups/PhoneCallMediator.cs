/*
 * Shows the contact phone in the popup, then opens it as a call. A contact that is missing or of
 * another type becomes null, which leaves the template's text and dials nothing.
 */
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;

namespace Kestrova.Application.Mediators.Lobby.Component;

/// <summary>Dials as soon as the popup is shown.</summary>
public sealed class PhoneCallMediator : TextPopupMediator<PhoneCallView, PhoneCallProperties>
{
    protected override void OnRegister()
    {
        var item = ApplicationModel.GetContactData(ContactType.Phone) as PhoneContactData;
        View.Initialize(item);
        if (!string.IsNullOrWhiteSpace(item?.Phone))
            Opener.Open(item.Phone.FormattedPhone());
    }
}
