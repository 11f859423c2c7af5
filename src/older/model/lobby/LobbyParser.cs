using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo.leads;
using com.kestrova.util;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.lobby.utils;

/// <summary>Reads the blocks of the lobby configuration. It refuses nothing: what is absent reads as empty.</summary>
public static class LobbyParser
{
    public const string VersionKey = "version";
    public const string ContactKey = "contact";
    public const string CorpKey = "corp";
    public const string FiltersKey = "filters";

    /// <summary>The list that makes an answer a lobby configuration.</summary>
    public const string ProjectsKey = "projects";

    public const string FormKey = "form";

    public static List<ProjectVO> ParseProjects(DataNode node) => [.. TypedNode.Forgiving(node).AsArray().Select(Json.ToObject<ProjectVO>)];

    /// <summary>Null when the block is absent.</summary>
    public static List<FilterVO>? ParseFilters(DataNode node) => FilterVO.ReadAll(TypedNode.Forgiving(node));

    public static ContactVO ParseContact(DataNode node) => Json.ToObject<ContactVO>(TypedNode.Forgiving(node));

    public static CorpVO ParseCorp(DataNode node) => Json.ToObject<CorpVO>(TypedNode.Forgiving(node));

    /// <summary>Null when the block is absent.</summary>
    public static UserDataVO? ParseForm(DataNode node) =>
        node.Exists ? UserDataParser.Parse(TypedNode.Forgiving(node).Required(UserDataVO.UserDataKey)) : null;
}
