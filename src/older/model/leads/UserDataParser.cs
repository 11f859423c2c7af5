using com.kestrova.model.vo.leads;

namespace com.kestrova.util;

public static class UserDataParser
{
    /// <summary>Reads a form from an array of field definitions.</summary>
    public static UserDataVO Parse(DataNode node) => new() { fields = [.. node.Items.Select(ParseField)] };

    static UserDataFieldVO ParseField(DataNode node) => new()
    {
        id = node["id"].Text,
        placeholder = node["placeholder"].Text,
        mandatory = node["mandatory"].Flag,
        defaultText = node["defaultText"].Text ?? "",
    };
}
