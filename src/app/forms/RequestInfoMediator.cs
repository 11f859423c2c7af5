/*
 * Fills the request for information with its contact data, while LeadFormMediator posts it under
 * the form type and closes it from the state given here.
 */
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.Framework.Models.Data;

namespace Kestrova.Application.Mediators.Lobby;

public sealed class RequestInfoMediator()
    : LeadFormMediator<RequestInfoView, RequestInfoProperties>(FormType.RequestInfo, StateType.Promotion_Contact)
{
    /// <summary>
    /// Contact data of another type becomes null, which the view shows as an unavailable form.
    /// </summary>
    protected override void OnRegister() => View.Initialize(ApplicationModel.GetContactData(ContactType.RequestInfo) as RequestInfoData);
}
