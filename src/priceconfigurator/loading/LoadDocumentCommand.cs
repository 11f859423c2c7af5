using com.kestrova.priceconfigurator.service;

namespace com.kestrova.priceconfigurator.command;

/// <summary>Downloads one document, when its turn has come, and finishes either way.</summary>
public abstract class LoadDocumentCommand : Command
{
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required LoadJSONFileService loadJsonFileService { get; init; }
    [Inject] public required LoadQueue loadQueue { get; init; }
    [Inject] public required ErrorLoadingSignal errorLoadingSignal { get; init; }

    protected void Load(string address)
    {
        Retain();
        loadQueue.Add(() =>
        {
            loadJsonFileService.loadingComplete.Listen(this, Complete);
            loadJsonFileService.loadingError.Listen(this, (error, _) => Fail(error));
            loadJsonFileService.Load(address);
        });
    }

    /// <summary>A document that this rejects, by throwing, comes back from the service as a failed load.</summary>
    protected abstract void Use(DataNode document);

    protected virtual void Fail(string error)
    {
        errorLoadingSignal.Dispatch(error);
        Finish();
    }

    void Complete(DataNode document)
    {
        Use(document);
        Finish();
    }

    void Finish()
    {
        Release();
        loadQueue.Next();
    }
}
