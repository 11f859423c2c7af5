using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

public sealed class UserDataFieldVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string PlaceholderKey = "placeholder";
    public const string MandatoryKey = "mandatory";
    public const string DefaultTextKey = "defaultText";

    /// <summary>The name under which the field is posted.</summary>
    public string? id { get; set; }

    public string? field { get; set; }

    /// <summary>The hint in the empty input, and the field's name in the form's messages.</summary>
    public string? placeholder { get; set; }

    /// <summary>What the input holds at first.</summary>
    public string defaultText { get; set; } = "";

    public bool mandatory { get; set; }

    /// <summary>What the user entered; set when the form is read for sending.</summary>
    public string? value { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        placeholder = value.ReadText(PlaceholderKey);
        mandatory = value.ReadBool(MandatoryKey);
        defaultText = value.ReadText(DefaultTextKey) ?? "";
    }
}
