using System.Globalization;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>A screen of number selectors.</summary>
public sealed class LeadsFlatTypeScreenVO : IFlatScreenVO
{
    public const string SelectorsKey = "selectors";

    public string? id { get; set; }
    public string type { get; set; } = "";
    public List<LeadSelectorVO>? selectors { get; set; }

    public void AddSelector(LeadSelectorVO selector) => (selectors ??= []).Add(selector);

    public void Read(TypedNode value)
    {
        id = value.ReadText(IFlatScreenVO.IdKey);
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        foreach (var selector in value.ReadList<LeadSelectorVO>(SelectorsKey))
            AddSelector(selector);
    }

    public void ApplyResponse(ILeadScreenResponse responses)
    {
        foreach (var selector in selectors ?? [])
        {
            if (int.TryParse(responses.FindValue(selector.id), CultureInfo.InvariantCulture, out var number))
                selector.currentId = number;
        }
    }
}
