using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.service;

/// <summary>Reads and writes the index of the configurations that were saved from this device.</summary>
public sealed class ParseConfigIndexService
{
    const string ListKey = "storedConfigs";

    [Inject] public required CustomizerModel customizerModel { get; init; }

    /// <summary>Appends the index's entries to the model's.</summary>
    /// <exception cref="BadJsonException">The document is something other than an index.</exception>
    public void ParseConfigIndex(DataNode? json)
    {
        if (json is null)
            return;
        if (!json[ListKey].IsArray)
            throw new BadJsonException("The index lists no configurations.");
        foreach (var node in json[ListKey].Items)
            customizerModel.AddStoredConfig(ParseStoredConfig(node));
    }

    public StoredConfigVO ParseStoredConfig(DataNode node) => Json.ToObject<StoredConfigVO>(TypedNode.Forgiving(node));

    public DataNode StoredConfigsToJson() =>
        new() { [ListKey] = DataNode.ArrayOf(customizerModel.storedConfigs.Select(StoredConfigToJson)) };

    public DataNode StoredConfigToJson(StoredConfigVO storedConfig) => new()
    {
        [StoredConfigVO.CodeKey] = storedConfig.code,
        [StoredConfigVO.CustomNameKey] = storedConfig.customName,
        [StoredConfigVO.InternalNameKey] = storedConfig.internalName,
    };
}
