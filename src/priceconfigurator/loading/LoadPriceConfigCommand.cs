/*
 * Sets the configuration in use, from the stored copy if that is allowed and readable, otherwise
 * by queueing a download of the named file.
 */
using com.kestrova.priceconfigurator.utils;

namespace com.kestrova.priceconfigurator.command;

public sealed class LoadPriceConfigCommand : LoadDocumentCommand
{
    [Inject] public required bool isLocalStorage { get; init; }
    [Inject] public required string filename { get; init; }

    public override void Execute()
    {
        if (!isLocalStorage || !priceModel.LoadConfigFromLocalStorage())
            Load(filename);
    }

    protected override void Use(DataNode document)
    {
        // Parsing comes first, so a rejected document neither replaces the configuration nor
        // overwrites the stored copy.
        priceModel.priceConfig = PriceConfigParser.Parse(document);
        priceModel.SaveConfigToLocalStorage(document);
    }

    protected override void Fail(string error)
    {
        priceModel.configError = error;
        base.Fail(error);
    }
}
