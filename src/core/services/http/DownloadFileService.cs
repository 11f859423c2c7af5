using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.CoreTech.HttpConnection.Impl;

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
