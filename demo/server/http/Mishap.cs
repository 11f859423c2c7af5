using Microsoft.AspNetCore.Http;

namespace Kestrova.Demo;

/// <summary>One way in which the addresses that end in <see cref="PathEnd"/> depart from their usual answer.</summary>
sealed record Mishap(string PathEnd)
{
    public Reply? Replacement { get; init; }
    public string? Location { get; init; }
    public Action<JsonNode>? Edit { get; init; }
    public TimeSpan Delay { get; init; }
    public HeldAnswer? Before { get; init; }
    public HeldAnswer? Halfway { get; init; }
    public bool CutShort { get; init; }
    public bool Dropped { get; init; }

    public bool Concerns(string path) => path.EndsWith(PathEnd, StringComparison.Ordinal);

    public void Release()
    {
        Before?.Release();
        Halfway?.Release();
    }

    /// <summary>The newest replacement, or else the usual reply, with every edit made to it.</summary>
    public static Reply Alter(Mishap[] mishaps, Func<Reply> usual)
    {
        var reply = mishaps.LastOrDefault(mishap => mishap.Replacement != null)?.Replacement ?? usual();
        foreach (var edit in mishaps.Select(mishap => mishap.Edit).OfType<Action<JsonNode>>())
        {
            var document = JsonNode.Parse(reply.Body)!;
            edit(document);
            reply = Reply.Json(document) with { Status = reply.Status };
        }

        return reply;
    }

    /// <summary>Waits out the delays and holds that come before an answer.</summary>
    public static async Task Wait(Mishap[] mishaps, CancellationToken clientGone)
    {
        foreach (var mishap in mishaps)
        {
            await Task.Delay(mishap.Delay, clientGone);
            await (mishap.Before?.Wait(clientGone) ?? Task.CompletedTask);
        }
    }

    public static async Task Deliver(Mishap[] mishaps, Reply reply, HttpContext context)
    {
        if (mishaps.LastOrDefault(mishap => mishap.Location != null) is { } redirection)
            context.Response.Headers.Location = redirection.Location;

        int half = reply.Body.Length / 2;
        if (mishaps.Any(mishap => mishap.CutShort))
        {
            // Kestrel closes a connection whose body falls short of its announced length.
            await reply.Send(context.Response, half);
            await context.Response.Body.FlushAsync();
        }
        else if (mishaps.LastOrDefault(mishap => mishap.Halfway != null)?.Halfway is { } hold)
        {
            await reply.Send(context.Response, half);
            await hold.Wait(context.RequestAborted);
            await context.Response.Body.WriteAsync(reply.Body.AsMemory(half));
        }
        else
        {
            await reply.Send(context.Response);
        }
    }
}
