namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>The server answered, with a status that the service does not take for an answer.</summary>
public sealed class HttpStatusException(HttpAnswer answer) : Exception($"The server answered {answer.Problem}.");

/// <summary>Sends requests to the content server and reads each answer into a record. There is no time limit and no retry.</summary>
public abstract class HttpConnectionService<T> : IHttpConnectionService<T>
{
    /// <summary>The record of the last answer that could be read.</summary>
    public T? Data { get; set; }

    /// <summary>Whether an error status fails the call. By default a document that can be read counts whatever its status.</summary>
    protected virtual bool NeedsSuccessStatus => false;

    public Promise<T> Call(string? url, HttpMethod methodType, IEnumerable<KeyValuePair<string, string>>? variables)
    {
        Log.Debug($"Download Url: {url}");
        var promise = new Promise<T>();
        var request = new HttpCall(methodType, url) { TimeLimit = null };
        foreach (var (key, value) in variables ?? [])
        {
            Log.Debug($"Adding variable, key: {key}, and value: {value}");
            request.AddField(key, value);
        }
        request.Progressed += (downloaded, length) => promise.ReportProgress((float)downloaded / length);
        request.Send(answer => OnComplete(request, answer, promise));
        return promise;
    }

    protected abstract T ParseData(HttpAnswer response);

    void OnComplete(HttpCall request, HttpAnswer response, Promise<T> promise)
    {
        if (response.State != HttpState.Finished)
        {
            OnFailed(response, promise);
            return;
        }

        Log.Debug($"Request Finished for: {request.Url}, Message:{response.StatusMessage}");
        try
        {
            Data = NeedsSuccessStatus && !response.IsSuccess ? throw new HttpStatusException(response) : ParseData(response);
        }
        catch (Exception error)
        {
            Log.Warning($"The answer of {request.Url} is of no use: {error.Message}");
            promise.ReportFail(error);
            return;
        }
        promise.Dispatch(Data);
    }

    static void OnFailed(HttpAnswer response, Promise<T> promise)
    {
        var cause = response.Exception is { } error ? $"{error.Message}\n{error.StackTrace}" : "No Exception";
        Log.Warning($"Request Finished with {response.State}: {cause}");
        promise.ReportFail(response.Exception);
    }
}
