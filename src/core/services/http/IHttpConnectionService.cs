namespace Kestrova.CoreTech.HttpConnection;

public interface IHttpConnectionService<T>
{
    /// <summary>
    /// Sends one request with these form fields. Each call has its own promise, however many are under way; it reports the
    /// share of the body received, and may fail without an exception.
    /// </summary>
    Promise<T> Call(string? url, HttpMethod methodType, IEnumerable<KeyValuePair<string, string>>? variables);
}
