using System.Collections.Concurrent;
using System.Net;

namespace Kestrova.Engine;

/// <summary>The half of a call that runs off the main thread. It never throws: every failure is an answer.</summary>
static class HttpTransfer
{
    const int MostRedirections = 10;

    static readonly ConcurrentDictionary<(bool IsLoopback, TimeSpan ConnectTimeout), HttpClient> clients = new();

    public static async Task<HttpAnswer> Run(HttpCall call, Action<long, long> report, CancellationToken abort)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(limit.Token);
        var silenceLimit = call.SilenceLimit ?? Timeout.InfiniteTimeSpan;
        try
        {
            silence.CancelAfter(silenceLimit);
            if (call.TimeLimit is { } timeLimit)
                limit.CancelAfter(timeLimit);
            return call.LocalPath is { } path ? ReadLocal(path, report) : await Exchange(call, Heard, silence.Token);
        }
        catch (Exception) when (silence.IsCancellationRequested)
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
            silence.CancelAfter(silenceLimit);
            report(received, length);
        }
    }

    static HttpAnswer ReadLocal(string path, Action<long, long> report)
    {
        var bytes = DataFolder.Read(path);
        report(bytes.Length, bytes.Length);
        return new(HttpState.Finished) { Status = 200, StatusMessage = "OK", Bytes = bytes };
    }

    static async Task<HttpAnswer> Exchange(HttpCall call, Action<long, long> report, CancellationToken cancel)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException($"\"{call.Url}\" is not an http or https address.");

        using var response = await Request(call, address, cancel);

        // A body that ends before its announced length, or before its last chunk, fails the read.
        await using var source = await response.Content.ReadAsStreamAsync(cancel);
        var length = response.Content.Headers.ContentLength ?? 0;
        using var body = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (await source.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            report(body.Length, length);
        }
        if (length == 0)
            report(body.Length, body.Length);

        return new(HttpState.Finished)
        {
            Status = (int)response.StatusCode,
            StatusMessage = response.ReasonPhrase ?? "",
            Bytes = body.ToArray(),
        };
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
