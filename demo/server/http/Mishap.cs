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

    /// <summary>Sends the body a byte at a time, with this much real time between bytes.</summary>
    public TimeSpan? Trickle { get; init; }

    /// <summary>Sends made-up bytes in place of the body, never held all at once.</summary>
    public bool IsGenerated { get; init; }

    /// <summary>How many made-up bytes are announced and sent; without it they come without end.</summary>
    public long? GeneratedLength { get; init; }

    /// <summary>How many answers are trickling right now; to a test they are as good as held.</summary>
    public int Trickling => Volatile.Read(ref trickling);

    int trickling;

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

        var half = reply.Body.Length / 2;
        if (mishaps.LastOrDefault(mishap => mishap.IsGenerated) is { } generated)
        {
            await Generate(context, reply, generated.GeneratedLength);
        }
        else if (mishaps.LastOrDefault(mishap => mishap.Trickle != null) is { } trickle)
        {
            await trickle.SendSlowly(context, reply);
        }
        else if (mishaps.Any(mishap => mishap.CutShort))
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

    // The client going away ends the answer, which is all that it is for.
    static async Task Generate(HttpContext context, Reply reply, long? length)
    {
        var response = context.Response;
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = length;
        var chunk = new byte[1 << 16];
        Array.Fill(chunk, (byte)'7');
        try
        {
            for (long sent = 0; length is null || sent < length; sent += chunk.Length)
                await response.Body.WriteAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, (length ?? long.MaxValue) - sent)), context.RequestAborted);
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
        }
    }

    async Task SendSlowly(HttpContext context, Reply reply)
    {
        Interlocked.Increment(ref trickling);
        try
        {
            await reply.Send(context.Response, 0);
            await context.Response.StartAsync(context.RequestAborted);
            for (var sent = 0; sent < reply.Body.Length; sent++)
            {
                await context.Response.Body.WriteAsync(reply.Body.AsMemory(sent, 1), context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
                await Task.Delay(Trickle!.Value, context.RequestAborted);
            }
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
        }
        finally
        {
            Interlocked.Decrement(ref trickling);
        }
    }
}
