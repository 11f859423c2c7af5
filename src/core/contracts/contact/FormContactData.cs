namespace Kestrova.CoreTech.DataContracts.Impl;

/// <summary>A contact item that is a lead form.</summary>
public abstract class FormContactData(ContactType type) : ContactData(type)
{
    public const string FieldsKey = "fields";

    public IReadOnlyList<IFormField> Fields { get; set; } = [];

    public override void Read(TypedNode value) => Fields = value.ReadList<FormField>(FieldsKey);
}
