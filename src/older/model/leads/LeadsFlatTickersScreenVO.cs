using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>A screen of texts to read.</summary>
public sealed class LeadsFlatTickersScreenVO : IFlatScreenVO
{
    public const string TextsKey = "texts";

    public string? id { get; set; }
    public string type { get; set; } = "";
    public List<string>? texts { get; set; }

    public void AddText(string text) => (texts ??= []).Add(text);

    public void ApplyResponse(ILeadScreenResponse responses) { }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IFlatScreenVO.IdKey);
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        foreach (var text in value.ReadList(TextsKey, text => text.AsText() ?? ""))
            AddText(text);
    }
}
