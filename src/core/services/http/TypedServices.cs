using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>A service whose answers are JSON documents.</summary>
public abstract class JsonService<T> : HttpConnectionService<T> where T : IReadableRecord, new()
{
    protected override T ParseData(HttpAnswer response)
    {
        var record = new T();
        record.Read(TypedNode.Parse(response.Text));
        return record;
    }
}

/// <summary>
/// A post whose answer is not read. It has arrived when the server answers with a success, whatever the body; a lead or an
/// install that the server refused has not.
/// </summary>
public abstract class AcknowledgementService<T> : HttpConnectionService<T> where T : Acknowledgement, new()
{
    protected override T ParseData(HttpAnswer response) => response.IsAcknowledged ? new() : throw new HttpStatusException(response);
}

public sealed class InitService<T> : JsonService<T> where T : IReadableRecord, new();

public sealed class InstallService<T> : AcknowledgementService<T> where T : Acknowledgement, new();

public sealed class PromotionService<T> : JsonService<T> where T : IReadableRecord, new();

/// <summary>Nobody waits for an event, and a server that gets none fails the requests that the user waits for, which warn.</summary>
public sealed class EventService<T> : AcknowledgementService<T> where T : Acknowledgement, new()
{
    protected override bool WarnsOfNoAnswer => false;
}

public sealed class FormService<T> : AcknowledgementService<T> where T : Acknowledgement, new();

/// <summary>
/// An error page is not the file that was asked for. The file comes to the disk, not to memory, and the first listener of
/// the promise takes it from there.
/// </summary>
public sealed class DownloadFileService<T> : HttpConnectionService<T> where T : ByteArray, new()
{
    protected override bool NeedsSuccessStatus => true;

    protected override HttpCall Prepare(HttpCall call) => call.AsFile(onDisk: true);

    protected override T ParseData(HttpAnswer response) => new() { Data = response.Bytes, File = response.File };
}
