/*
 * Downloads the list document and puts its configurations and agents in the model. Both lists are
 * parsed before either is assigned, so a document lacking one changes neither, and no signal is
 * sent.
 */
using com.kestrova.priceconfigurator.config;
using com.kestrova.priceconfigurator.utils;

namespace com.kestrova.priceconfigurator.command;

public sealed class LoadPriceConfigListCommand : LoadDocumentCommand
{
    [Inject] public required PriceConfigListLoadedSignal priceConfigListLoadedSignal { get; init; }

    public override void Execute() => Load(ServerConfig.GetPriceConfigListURL());

    protected override void Use(DataNode document)
    {
        (priceModel.priceConfigsList, priceModel.salesAgents) =
            (PriceConfigListParser.ParsePriceConfigList(document), PriceConfigListParser.ParseSalesAgentList(document));
        priceConfigListLoadedSignal.Dispatch();
    }
}
