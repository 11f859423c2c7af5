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

    /// <summary>The most that a body held in memory may hold: a document, or a picture about to be decoded.</summary>
    public const long MostBytesInMemory = 32L << 20;

    /// <summary>The most that a file streamed to the disk may hold, as much as a zip may unpack to.</summary>
    public const long MostBytesOnDisk = 2L << 30;

    /// <summary>
    /// What a file must keep up: this many bytes in every <see cref="PaceWindow"/> until it is whole, about 2 KB/s. A line
    /// slower than that would keep its loading screen up for hours.
    /// </summary>
    public const long LeastBytesPerWindow = 60_000;

    public static readonly TimeSpan PaceWindow = TimeSpan.FromSeconds(30);

    /// <summary>The clock of the time limits and of the pace; tests step it with their frames.</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>For the whole request, headers and body: 60 s by default, null for none. A trickle cannot stretch it.</summary>
    public TimeSpan? TimeLimit { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Whether the answer is a file, held to <see cref="LeastBytesPerWindow"/> rather than to a time. See <see cref="AsFile"/>.</summary>
    public bool IsFile { get; private set; }

    /// <summary>Whether the body goes to a temporary file of the data folder, <see cref="HttpAnswer.File"/>, rather than to memory.</summary>
    public bool IsOnDisk { get; private set; }

    /// <summary>20 s by default.</summary>
    public TimeSpan ConnectTimeLimit { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The share of the body received so far, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Null until the call has ended.</summary>
    public HttpAnswer? Answer { get; private set; }

    public bool IsDone => Answer is not null;

    internal IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public static HttpCall Get(string? url) => new(HttpMethod.Get, url);

    public static HttpCall Post(string? url) => new(HttpMethod.Post, url);

    /// <summary>Gives the posts under way time to arrive, a second by default, so that quitting does not lose a lead.</summary>
    public static void WaitForPosts(TimeSpan? atMost = null)
    {
        var posts = underWay.Where(entry => entry.Key.Method == HttpMethod.Post).Select(entry => entry.Value);
        Task.WhenAll(posts).Wait(atMost ?? TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Makes the call a file's: it has no time limit (a caller may still set one) but must keep up the pace. With
    /// <paramref name="onDisk"/> the body is streamed to a temporary file, which the answer names while it is being heard of
    /// and which is deleted afterwards unless it was moved away: never hold a download larger than a picture in memory.
    /// </summary>
    public HttpCall AsFile(bool onDisk = false)
    {
        (IsFile, IsOnDisk, TimeLimit) = (true, onDisk, null);
        return this;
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
            try
            {
                if (!isDisposed)
                    answered?.Invoke(Answer);
            }
            finally
            {
                // What the listener did not take would only fill the disk.
                if (ended.Result.File is { } file)
                    HttpTransfer.Discard(file);
            }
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
