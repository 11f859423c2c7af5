namespace Kestrova.CoreTech.DataContracts.Impl;

/// <summary>The form of a promotion not yet on sale. It has no contact type of its own.</summary>
public sealed class ComingSoonContactData() : FormContactData(ContactType.RequestInfo)
{
    public const string TypeId = "coming_soon";
}
