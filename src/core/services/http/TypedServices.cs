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

public sealed class InitService<T> : JsonService<T> where T : IReadableRecord, new();

public sealed class InstallService<T> : JsonService<T> where T : IReadableRecord, new();

public sealed class PromotionService<T> : JsonService<T> where T : IReadableRecord, new();

public sealed class EventService<T> : JsonService<T> where T : IReadableRecord, new();

/// <summary>A lead that the server refused has not been sent.</summary>
public sealed class FormService<T> : JsonService<T> where T : IReadableRecord, new()
{
    protected override bool NeedsSuccessStatus => true;
}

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
