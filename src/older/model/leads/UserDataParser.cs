using Kestrova.CoreTech.DataContracts;
using com.kestrova.model.vo.leads;

namespace com.kestrova.util;

public static class UserDataParser
{
    /// <summary>Reads a form from an array of field definitions.</summary>
    public static UserDataVO Parse(TypedNode list) => new() { fields = [.. list.AsArray().Select(Json.ToObject<UserDataFieldVO>)] };
}
