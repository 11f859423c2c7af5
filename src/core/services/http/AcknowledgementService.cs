using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>
/// A post whose answer is not read. It has arrived when the server answers with a success, whatever the body; a lead or an
/// install that the server refused has not.
/// </summary>
public abstract class AcknowledgementService<T> : HttpConnectionService<T> where T : Acknowledgement, new()
{
    protected override T ParseData(HttpAnswer response) => response.IsAcknowledged ? new() : throw new HttpStatusException(response);
}
