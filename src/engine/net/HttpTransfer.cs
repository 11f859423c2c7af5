using System.Collections.Concurrent;
using System.Net;

namespace Kestrova.Engine;

/// <summary>The half of a call that runs off the main thread. It never throws: every failure is an answer.</summary>
static class HttpTransfer
{
    const int MostRedirections = 10;

    static readonly ConcurrentDictionary<(bool IsLoopback, TimeSpan ConnectTimeout), HttpClient> clients = new();

    // How often the limits are looked at. A second more or less is nothing to a limit of half a minute.
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    public static async Task<HttpAnswer> Run(HttpCall call, Action<long, long> report, CancellationToken abort)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        var pace = new Pace(call, limit, HttpCall.Time);
        try
        {
            using var watch = pace.Clock.CreateTimer(_ => pace.Check(), null, Tick, Tick);
            return await Exchange(call, Heard, limit.Token);
        }
        catch (Exception) when (limit.IsCancellationRequested)
        {
            return new(abort.IsCancellationRequested ? HttpState.Aborted : HttpState.TimedOut);
        }
        catch (OperationCanceledException error) when (error.InnerException is TimeoutException)
        {
            return new(HttpState.ConnectionTimedOut);
        }
        catch (Exception error)
        {
            return new(HttpState.Error) { Exception = error };
        }

        void Heard(long received, long length)
        {
            pace.Received = received;
            report(received, length);
        }
    }

    /// <summary>Deletes a download that nobody took. It may have gone already.</summary>
    internal static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A download could not be deleted: {error.Message}");
        }
    }

    static async Task<HttpAnswer> Exchange(HttpCall call, Action<long, long> report, CancellationToken cancel)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException($"\"{call.Url}\" is not an http or https address.");

        using var response = await Request(call, address, cancel);
        var most = call.IsOnDisk ? HttpCall.MostBytesOnDisk : HttpCall.MostBytesInMemory;
        var length = response.Content.Headers.ContentLength ?? 0;
        if (length > most)
            throw new ContentTooLargeException(length, most);

        // A body that ends before its announced length, or before its last chunk, fails the read.
        await using var source = await response.Content.ReadAsStreamAsync(cancel);
        var file = call.IsOnDisk ? DataFolder.NewDownload() : null;
        try
        {
            var body = file is null ? new MemoryStream() : DataFolder.CreateFile(file, FileMode.CreateNew, 1 << 16);
            await using (body)
            {
                var buffer = new byte[1 << 16];
                while (await source.ReadAsync(buffer, cancel) is > 0 and var count)
                {
                    if (body.Length + count > most)
                        throw new ContentTooLargeException(body.Length + count, most);
                    await body.WriteAsync(buffer.AsMemory(0, count), cancel);
                    report(body.Length, length);
                }
                if (length == 0)
                    report(body.Length, body.Length);

                // As every write to the data folder, a moved download survives a kill whole or not at all.
                if (file is not null)
                    DataFolder.FlushToDisk(body);

                return new(HttpState.Finished)
                {
                    Status = (int)response.StatusCode,
                    StatusMessage = response.ReasonPhrase ?? "",
                    Bytes = body is MemoryStream memory ? memory.ToArray() : [],
                    File = file,
                };
            }
        }
        catch when (file is not null)
        {
            Discard(file);
            throw;
        }
    }

    /// <summary>
    /// Ends a call that has run out of time, or that has fallen below the pace of a file. It keeps the clock that the call
    /// began with, so that a clock set afterwards does not measure from another's start.
    /// </summary>
    sealed class Pace(HttpCall call, CancellationTokenSource limit, TimeProvider clock)
    {
        readonly long started = clock.GetTimestamp();
        long received;
        TimeSpan checkpoint;
        long receivedAtCheckpoint;

        public TimeProvider Clock => clock;

        public long Received
        {
            get => Volatile.Read(ref received);
            set => Volatile.Write(ref received, value);
        }

        public void Check()
        {
            var elapsed = clock.GetElapsedTime(started);
            if (call.TimeLimit is { } timeLimit && elapsed >= timeLimit)
                End();
            else if (call.IsFile && Received - receivedAtCheckpoint >= HttpCall.LeastBytesPerWindow)
                (checkpoint, receivedAtCheckpoint) = (elapsed, Received);
            else if (call.IsFile && elapsed - checkpoint >= HttpCall.PaceWindow)
                End();
        }

        void End()
        {
            try
            {
                limit.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // The call ended while its clock ticked.
            }
        }
    }

    // Left to itself the client turns a post into a bare GET when the server has moved, and the answer to that passes for success.
    static async Task<HttpResponseMessage> Request(HttpCall call, Uri address, CancellationToken cancel)
    {
        var method = call.Method;
        for (var redirections = 0; ; redirections++)
        {
            using var request = new HttpRequestMessage(method, address);
            if (method != HttpMethod.Get)
                request.Content = FormBody.From(call.Fields);

            var client = clients.GetOrAdd((address.IsLoopback, call.ConnectTimeLimit), CreateClient);
            var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
            if (redirections == MostRedirections || RedirectionOf(response, address) is not { } next)
                return response;

            // With these two a script that has taken the post shows the way to its result.
            if (response.StatusCode is HttpStatusCode.Found or HttpStatusCode.SeeOther)
                method = HttpMethod.Get;
            address = next;
            response.Dispose();
        }
    }

    /// <summary>Where the answer sends the client, unless that is off the web or less secure than where it came from.</summary>
    static Uri? RedirectionOf(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308
        && response.Headers.Location is { } location
        && Uri.TryCreate(from, location, out var next)
        && (next.Scheme == Uri.UriSchemeHttps || next.Scheme == from.Scheme)
            ? next
            : null;

    static HttpClient CreateClient((bool IsLoopback, TimeSpan ConnectTimeout) kind)
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = kind.ConnectTimeout,
            UseProxy = !kind.IsLoopback,
            UseCookies = false,
            AllowAutoRedirect = false,
            // A showroom leaves the app open for days, and servers move meanwhile.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
