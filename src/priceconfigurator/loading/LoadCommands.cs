/*
 * Fetches the price configuration and the list of configurations and agents, one download at a
 * time. A command's Execute calls Load, which retains the command and puts the request in the
 * shared LoadQueue. When its turn comes, the answer goes to Use, or to Fail on an error, and both
 * paths end in Finish, which releases the command and starts the next load.
 */
using com.kestrova.priceconfigurator.config;
using com.kestrova.priceconfigurator.service;
using com.kestrova.priceconfigurator.utils;

namespace com.kestrova.priceconfigurator.command;

/// <summary>The JSON service's answers do not say whose they are, so loads take turns.</summary>
public sealed class LoadQueue
{
    /// <summary>
    /// The load under way stays at the head until Next removes it, so an empty queue means that
    /// nothing is loading.
    /// </summary>
    readonly Queue<Action> _loads = [];

    public void Add(Action load)
    {
        _loads.Enqueue(load);
        // A count of 1 means the queue was idle, so nobody else would start this load; with 2 or
        // more, Next starts it later.
        if (_loads.Count == 1)
            load();
    }

    /// <summary>The load under way has ended.</summary>
    public void Next()
    {
        // Must be called exactly once for each load: on an empty queue Dequeue throws, and a
        // missed call leaves later loads waiting.
        _loads.Dequeue();
        if (_loads.TryPeek(out var load))
            load();
    }
}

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
            // Listening starts only when the turn comes; earlier, this command would take another
            // load's answer for its own.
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
        // If Use throws, Finish is skipped here and runs through Fail instead, so the queue still
        // advances only once.
        Use(document);
        Finish();
    }

    void Finish()
    {
        Release();
        loadQueue.Next();
    }
}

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
        priceModel.priceConfig = PriceConfigParser.Parse(document);
        priceModel.SaveConfigToLocalStorage(document);
    }

    protected override void Fail(string error)
    {
        priceModel.configError = error;
        base.Fail(error);
    }
}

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
