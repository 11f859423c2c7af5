using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo;

/// <summary>A configuration saved from this device.</summary>
public sealed class StoredConfigVO : IReadableRecord
{
    public const string CodeKey = "code";
    public const string CustomNameKey = "customName";
    public const string InternalNameKey = "internalName";

    /// <summary>The code under which the server keeps it.</summary>
    public string? code { get; set; }

    /// <summary>The name that the customer gave it.</summary>
    public string? customName { get; set; }

    /// <summary>Its file's name on the device.</summary>
    public string? internalName { get; set; }

    public void Read(TypedNode value)
    {
        code = value.ReadText(CodeKey);
        customName = value.ReadText(CustomNameKey);
        internalName = value.ReadText(InternalNameKey);
    }
}
