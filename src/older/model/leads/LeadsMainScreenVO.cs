using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>The flow's first screen; its type says which ways it offers.</summary>
public sealed class LeadsMainScreenVO : IReadableRecord
{
    public const string TypeKey = "type";

    public string? type { get; set; }

    public void Read(TypedNode value) => type = value.ReadText(TypeKey);
}
