/*
 * Fixes a contact item's type at construction and leaves reading its values to the subclass.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IContactData"/>
public abstract class ContactData(ContactType type) : IContactData, IReadableRecord
{
    public ContactType Type => type;

    public abstract void Read(TypedNode value);
}
