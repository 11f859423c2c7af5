namespace Kestrova.Engine;

/// <summary>
/// One HTTP request with its own answer: <c>HttpCall.Post(url).AddField("code", code).Send(answer => ...)</c>.
/// Progress and the answer arrive on the main thread in a later frame; a malformed address is an answer too.
/// </summary>
public sealed class HttpCall(HttpMethod method, string? url) : IDisposable
{
    static readonly Dictionary<HttpCall, Task> underWay = [];

    readonly List<KeyValuePair<string, string>> fields = [];
    readonly CancellationTokenSource abort = new();
    bool isSent;
    bool isDisposed;
    Received? unreported;

    static HttpCall() => RunState.OnReset(() =>
    {
        foreach (var call in underWay.Keys)
            call.Dispose();
        underWay.Clear();
    });

    /// <summary>Bytes received and bytes in all. Raised only once the latter is known and above 0.</summary>
    public event Action<long, long>? Progressed;

    public HttpMethod Method => method;

    public string Url => url ?? "";

    /// <summary>For the whole request: 60 s by default, null for none.</summary>
    public TimeSpan? TimeLimit { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>How long the server may send nothing, as when the network has gone without a word. None by default.</summary>
    public TimeSpan? SilenceLimit { get; set; }

    /// <summary>20 s by default.</summary>
    public TimeSpan ConnectTimeLimit { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The share of the body received so far, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Null until the call has ended.</summary>
    public HttpAnswer? Answer { get; private set; }

    public bool IsDone => Answer is not null;

    internal IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    internal string? LocalPath { get; private init; }

    public static HttpCall Get(string? url) => new(HttpMethod.Get, url);

    public static HttpCall Post(string? url) => new(HttpMethod.Post, url);

    /// <summary>Reads a file of the data folder as if it were downloaded. No address ever does that.</summary>
    public static HttpCall ForLocalFile(string path) => new(HttpMethod.Get, "file://" + path) { LocalPath = path };

    /// <summary>Gives the posts under way time to arrive, a second by default, so that quitting does not lose a lead.</summary>
    public static void WaitForPosts(TimeSpan? atMost = null)
    {
        var posts = underWay.Where(entry => entry.Key.Method == HttpMethod.Post).Select(entry => entry.Value);
        Task.WhenAll(posts).Wait(atMost ?? TimeSpan.FromSeconds(1));
    }

    /// <summary>Adds a form field to a post, after those already added. No value is sent as the empty text.</summary>
    public HttpCall AddField(string? name, string? value)
    {
        fields.Add(new(name ?? "", value ?? ""));
        return this;
    }

#nullable disable annotations // So that maps of texts are taken whether or not their values may be null.
    /// <summary>Adds each pair as a form field, in order; null adds none.</summary>
    public HttpCall AddFields(IEnumerable<KeyValuePair<string, string>> pairs)
#nullable restore
    {
        foreach (var (name, value) in pairs ?? [])
            AddField(name, value);
        return this;
    }

    /// <summary>Starts the request. <paramref name="answered"/> runs exactly once, unless the call is disposed first.</summary>
    public HttpCall Send(Action<HttpAnswer>? answered = null)
    {
        if (isSent)
            throw new InvalidOperationException("A call is sent only once.");
        isSent = true;

        var transfer = Task.Run(() => HttpTransfer.Run(this, Report, abort.Token));
        underWay[this] = transfer;
        MainThread.RunInBackground(() => transfer, ended =>
        {
            underWay.Remove(this);
            Answer = abort.IsCancellationRequested ? new(HttpState.Aborted) : ended.Result;
            if (!isDisposed)
                answered?.Invoke(Answer);
        });
        return this;
    }

    /// <summary>Ends a call that has not been answered yet with <see cref="HttpState.Aborted"/>.</summary>
    public void Abort() => abort.Cancel();

    /// <summary>Aborts the call, and nobody hears of it again.</summary>
    public void Dispose()
    {
        isDisposed = true;
        Abort();
    }

    // However many chunks arrive during a frame, the main thread hears of the last one only.
    void Report(long received, long length)
    {
        if (length > 0 && Interlocked.Exchange(ref unreported, new(received, length)) is null)
            MainThread.Post(RaiseProgress);
    }

    void RaiseProgress()
    {
        if (Interlocked.Exchange(ref unreported, null) is not { } latest || abort.IsCancellationRequested)
            return;

        Progress = (float)latest.Count / latest.Length;
        Progressed?.Invoke(latest.Count, latest.Length);
    }

    sealed record Received(long Count, long Length);
}
