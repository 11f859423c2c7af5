/*
 * Marks a lead form as an information request; its base reads the fields.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

public sealed class RequestInfoData() : FormContactData(ContactType.RequestInfo)
{
    public const string TypeId = "request_info";
}
