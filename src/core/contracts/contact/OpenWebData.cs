/*
 * Carries the address of a web page to open, null when the element gives none.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

public sealed class OpenWebData() : ContactData(ContactType.OpenWeb)
{
    public const string TypeId = "open_web";
    public const string UrlKey = "url";

    public string? Url { get; set; }

    public override void Read(TypedNode value) => Url = value.ReadText(UrlKey);
}
