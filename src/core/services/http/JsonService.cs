/*
 * Turns an answer's text into a new record that fills itself from the parsed JSON.
 */
namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>A service whose answers are JSON documents.</summary>
public abstract class JsonService<T> : HttpConnectionService<T> where T : IReadableRecord, new()
{
    protected override T ParseData(HttpAnswer response)
    {
        var record = new T();
        // An exception here is caught in OnComplete, which fails the promise.
        record.Read(TypedNode.Parse(response.Text));
        return record;
    }
}
