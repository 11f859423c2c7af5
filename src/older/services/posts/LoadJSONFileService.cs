using com.kestrova.service;

namespace com.kestrova.priceconfigurator.service;

/// <summary>Posts form fields and answers with a JSON document. It does not retry.</summary>
public sealed class LoadJSONFileService
{
    /// <summary>A listener that cannot use the document may throw: that is then reported as a <see cref="loadingError"/>.</summary>
    public Signal<DataNode> loadingComplete { get; } = new();

    /// <summary>
    /// The request failed, or was answered with an error status or with something that is not JSON: why, in a text, and the
    /// failure itself when there is one, as a <see cref="SlowConnectionException"/> for a line too slow and a
    /// <see cref="DamagedAnswerException"/> for an answer that came whole and could not be used.
    /// </summary>
    public Signal<string, Exception?> loadingError { get; } = new();

    public Signal<float> loadingUpdate { get; } = new();

    /// <returns>The request. A caller that stops waiting disposes it, or the next caller would hear its answer.</returns>
    public HttpCall Load(string? url, Dictionary<string, string>? variables = null)
    {
        var call = HttpCall.Post(url).AddFields(variables);
        call.Progressed += (_, _) => loadingUpdate.Dispatch(call.Progress);
        loadingUpdate.Dispatch(0);
        return call.Send(answer => OnAnswer(url, answer));
    }

    // Each failure is a warning of its own, so that one that comes back at every retry shows in the log every time.
    void OnAnswer(string? url, HttpAnswer answer)
    {
        if (RequestReport.LogAnswer(answer) is { } failure)
        {
            Log.Warning($"{url} did not load: {answer.Problem}");
            loadingError.Dispatch(failure, answer.Failure);
            return;
        }

        try
        {
            loadingComplete.Dispatch(DataNode.Parse(answer.Text));
        }
        catch (Exception error)
        {
            // Whoever tries again logs the trace once; it would come the same at every attempt.
            Log.Warning($"The document of {url} could not be used: {error.Message}");
            loadingError.Dispatch(error.Message, DamagedAnswerException.Of(error));
        }
    }
}
