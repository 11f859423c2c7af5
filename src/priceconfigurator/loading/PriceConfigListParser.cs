/*
 * Turns the downloaded list document into configuration and sales agent records. The two methods
 * are independent: each wraps the same document in a forgiving reader, requires its own array and
 * maps the entries in document order. An entry's texts may be null, so users of the records must
 * allow for that, whereas a missing array throws and rejects the document.
 */
using com.kestrova.model.vo;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.priceconfigurator.utils;

/// <summary>Reads the document that names the configurations and the sales agents.</summary>
public static class PriceConfigListParser
{
    public const string PriceConfigsKey = "priceConfigs";
    public const string SalesAgentsKey = "salesAgents";

    /// <exception cref="BadJsonException">The list is missing.</exception>
    public static List<PriceConfigInfoVO> ParsePriceConfigList(DataNode document) =>
    [
        .. TypedNode.Forgiving(document).RequiredArray(PriceConfigsKey).AsArray().Select(config => new PriceConfigInfoVO(
            config.ReadText(PriceConfigInfoVO.VersionKey), config.ReadText(PriceConfigInfoVO.NameKey), config.ReadText(PriceConfigInfoVO.FileKey))),
    ];

    /// <exception cref="BadJsonException">The list is missing.</exception>
    public static List<SalesAgentVO> ParseSalesAgentList(DataNode document) =>
    [
        .. TypedNode.Forgiving(document).RequiredArray(SalesAgentsKey).AsArray()
            .Select(agent => new SalesAgentVO(agent.ReadText(SalesAgentVO.IdKey), agent.ReadText(SalesAgentVO.NameKey))),
    ];
}
