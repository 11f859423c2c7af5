namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>
/// Sends requests to the content server and reads each answer into a record, without retrying. A document has a minute to
/// arrive whole; a file may take as long as it keeps up a file's pace. Without those, a line that vanishes or trickles would
/// leave a loading screen or a form waiting for ever.
/// </summary>
public abstract class HttpConnectionService<T> : IHttpConnectionService<T>
{
    /// <summary>The request of the last call. Earlier ones go on to their own answers.</summary>
    public HttpCall? Request { get; private set; }

    /// <summary>What the last call returned.</summary>
    public Promise<T>? Promise { get; private set; }

    /// <summary>The record of the last answer that could be read.</summary>
    public T? Data { get; set; }

    /// <summary>Whether an error status fails the call. By default a document that can be read counts whatever its status.</summary>
    protected virtual bool NeedsSuccessStatus => false;

    /// <summary>Whether a call that gets no answer is worth a warning, or only a line in the debug log.</summary>
    protected virtual bool WarnsOfNoAnswer => true;

    public virtual Promise<T> Call(string? url, HttpMethod methodType, IEnumerable<KeyValuePair<string, string>>? variables)
    {
        Log.Debug($"Download Url: {url}");
        var promise = Promise = new Promise<T>();
        var request = Request = Prepare(new HttpCall(methodType, url));
        foreach (var (key, value) in variables ?? [])
        {
            Log.Debug($"Adding variable, key: {key}, and value: {value}");
            request.AddField(key, value);
        }
        request.Progressed += (downloaded, length) => OnProgress(downloaded, length, promise);
        request.Send(answer => OnComplete(request, answer, promise));
        return promise;
    }

    /// <summary>Makes a call a file's, or sets its limits. By default it is a document's.</summary>
    protected virtual HttpCall Prepare(HttpCall call) => call;

    protected abstract T ParseData(HttpAnswer response);

    protected virtual void OnComplete(HttpCall request, HttpAnswer response, Promise<T> promise)
    {
        if (response.State != HttpState.Finished)
        {
            OnFailed(request, response, promise);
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

    static void OnProgress(long downloaded, long length, Promise<T> promise) => promise.ReportProgress((float)downloaded / length);

    // One line: a server that is down or refuses the connection is no fault of the app, and the stack would say no more.
    void OnFailed(HttpCall request, HttpAnswer response, Promise<T> promise)
    {
        var line = $"Request Finished with {response.State} for {request.Url}: {response.Problem}";
        if (WarnsOfNoAnswer)
            Log.Warning(line);
        else
            Log.Debug(line);
        if (response.Exception is { } error)
            Log.Debug(error.ToString());
        promise.ReportFail(response.Failure);
    }
}
