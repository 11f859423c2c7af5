/*
 * Carries a phone number as text, so a leading "+" or zero survives; null when absent.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

public sealed class PhoneContactData() : ContactData(ContactType.Phone)
{
    public const string TypeId = "phone";
    public const string PhoneKey = "phone";

    public string? Phone { get; set; }

    public override void Read(TypedNode value) => Phone = value.ReadText(PhoneKey);
}
