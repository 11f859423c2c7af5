namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IContactData"/>
public abstract class ContactData(ContactType type) : IContactData, IReadableRecord
{
    public ContactType Type => type;

    public abstract void Read(TypedNode value);
}

public sealed class PhoneContactData() : ContactData(ContactType.Phone)
{
    public const string TypeId = "phone";
    public const string PhoneKey = "phone";

    public string? Phone { get; set; }

    public override void Read(TypedNode value) => Phone = value.ReadText(PhoneKey);
}

public sealed class OpenWebData() : ContactData(ContactType.OpenWeb)
{
    public const string TypeId = "open_web";
    public const string UrlKey = "url";

    public string? Url { get; set; }

    public override void Read(TypedNode value) => Url = value.ReadText(UrlKey);
}

/// <summary>A contact item that is a lead form.</summary>
public abstract class FormContactData(ContactType type) : ContactData(type)
{
    public const string FieldsKey = "fields";

    public IReadOnlyList<IFormField> Fields { get; set; } = [];

    public override void Read(TypedNode value) => Fields = value.ReadList<FormField>(FieldsKey);
}

public sealed class RequestInfoData() : FormContactData(ContactType.RequestInfo)
{
    public const string TypeId = "request_info";
}

public sealed class BookAppointmentData() : FormContactData(ContactType.BookAppointment)
{
    public const string TypeId = "book_appointment";
}

/// <summary>The form of a promotion not yet on sale. It has no contact type of its own.</summary>
public sealed class ComingSoonContactData() : FormContactData(ContactType.RequestInfo)
{
    public const string TypeId = "coming_soon";
}
