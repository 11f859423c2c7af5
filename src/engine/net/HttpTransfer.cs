using System.Collections.Concurrent;

namespace Kestrova.Engine;

/// <summary>The half of a call that runs off the main thread. It never throws: every failure is an answer.</summary>
static class HttpTransfer
{
    static readonly ConcurrentDictionary<(bool IsLoopback, TimeSpan ConnectTimeout), HttpClient> clients = new();

    public static async Task<HttpAnswer> Run(HttpCall call, Action<long, long> report, CancellationToken abort)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        try
        {
            if (call.TimeLimit is { } timeLimit)
                limit.CancelAfter(timeLimit);
            return call.LocalPath is { } path ? ReadLocal(path, report) : await Exchange(call, report, limit.Token);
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

        using var request = new HttpRequestMessage(call.Method, address);
        if (call.Method != HttpMethod.Get)
            request.Content = FormBody.From(call.Fields);

        var client = clients.GetOrAdd((address.IsLoopback, call.ConnectTimeLimit), CreateClient);
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);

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

    static HttpClient CreateClient((bool IsLoopback, TimeSpan ConnectTimeout) kind)
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = kind.ConnectTimeout,
            UseProxy = !kind.IsLoopback,
            UseCookies = false,
            // A showroom leaves the app open for days, and servers move meanwhile.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
