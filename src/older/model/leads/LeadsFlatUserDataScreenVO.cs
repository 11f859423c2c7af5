using com.kestrova.util;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>The screen with the contact form.</summary>
public sealed class LeadsFlatUserDataScreenVO : IFlatScreenVO
{
    public string type { get; set; } = "";
    public UserDataVO userData { get; set; } = new();

    public void ApplyResponse(ILeadScreenResponse responses) { }

    public void Read(TypedNode value)
    {
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        userData = UserDataParser.Parse(value.Required(UserDataVO.UserDataKey));
    }
}
