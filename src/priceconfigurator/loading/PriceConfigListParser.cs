namespace com.kestrova.priceconfigurator.utils;

/// <summary>Reads the document that names the configurations and the sales agents.</summary>
public static class PriceConfigListParser
{
    /// <exception cref="BadJsonException">The list is missing.</exception>
    public static List<PriceConfigInfoVO> ParsePriceConfigList(DataNode document) =>
    [
        .. document.RequiredArray("priceConfigs").Items
            .Select(config => new PriceConfigInfoVO(config["version"].Text, config["name"].Text, config["file"].Text)),
    ];

    /// <exception cref="BadJsonException">The list is missing.</exception>
    public static List<SalesAgentVO> ParseSalesAgentList(DataNode document) =>
        [.. document.RequiredArray("salesAgents").Items.Select(agent => new SalesAgentVO(agent["id"].Text, agent["name"].Text))];
}
