using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo.leads;
using com.kestrova.util;

namespace com.kestrova.lobby.utils;

/// <summary>Reads the blocks of the lobby configuration. It refuses nothing: what is absent reads as empty.</summary>
public static class LobbyParser
{
    public static List<ProjectVO> ParseProjects(DataNode node) => [.. node.Items.Select(ParseProject)];

    /// <summary>Null when the block is absent.</summary>
    public static List<FilterVO>? ParseFilters(DataNode node) =>
        node.Exists ? [.. node.Items.Select(filter => new FilterVO { id = filter["id"].Text, value = filter["value"].Text })] : null;

    public static ContactVO ParseContact(DataNode node) => new()
    {
        phone1 = node["phone1"].Text,
        phone2 = node["phone2"].Text,
        email = node["email"].Text,
        emailHeader = node["emailHeader"].Text,
        web = node["web"].Text,
        address1 = node["address1"].Text,
        address2 = node["address2"].Text,
        googleMapsUrl = node["googleMapsUrl"].Text,
        twitterUrl = node["twitterUrl"].Text,
        facebookUrl = node["facebookUrl"].Text,
        pinterestUrl = node["pinterestUrl"].Text,
        googlePlusUrl = node["googlePlusUrl"].Text,
    };

    public static CorpVO ParseCorp(DataNode node) => new()
    {
        title = node["title"].Text,
        image = node["image"].Text,
        infoPoints = [.. node["info_points"].Items.Select(point => point.Text ?? "")],
    };

    /// <summary>Null when the block is absent.</summary>
    public static UserDataVO? ParseForm(DataNode node) => node.Exists ? UserDataParser.Parse(node["userData"]) : null;

    static ProjectVO ParseProject(DataNode node) => new()
    {
        id = node["id"].Text,
        type = node["type"].Text,
        title = node["title"].Text,
        subtitle = node["subtitle"].Text,
        description = node["description"].Text,
        thumb = node["thumb"].Text,
        image = node["image"].Text,
        link = node["link"].Text,
        filters = ParseFilters(node["filters"]),
    };
}
