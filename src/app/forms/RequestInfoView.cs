/*
 * Passes the request's data to the shared Populate, which treats null as a form without fields.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby;

public sealed class RequestInfoView : LeadFormView<RequestInfoProperties>
{
    public void Initialize(RequestInfoData? data) => Populate(data);
}
