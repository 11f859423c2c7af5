namespace Kestrova.CoreTech.DataContracts.Impl;

public static class ContactDataFactory
{
    public const string TypeKey = "type";

    /// <summary>The contact item that the element's type names; null for a type that has no place in a contact panel.</summary>
    public static IContactData? CreateFrom(TypedNode element) => element.ReadText(TypeKey) switch
    {
        PhoneContactData.TypeId => Json.ToObject<PhoneContactData>(element),
        RequestInfoData.TypeId => Json.ToObject<RequestInfoData>(element),
        BookAppointmentData.TypeId => Json.ToObject<BookAppointmentData>(element),
        OpenWebData.TypeId => Json.ToObject<OpenWebData>(element),
        _ => null,
    };
}
