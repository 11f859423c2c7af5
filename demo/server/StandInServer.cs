using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Demo;

/// <summary>
/// Stands in for the content and customizer servers on a free loopback port, serving the sample development.
/// Wherever a member takes a <c>pathEnd</c>, any ending of the path will do: "forms/form.php", "init.php", ".zip".
/// </summary>
public sealed partial class StandInServer : IDisposable
{
    readonly ConcurrentQueue<ReceivedRequest> received = new();
    readonly Site site;
    readonly int port;
    Listener? listener;
    Socket? portKeeper;

    /// <summary>The address under which everything is served; it ends in "/".</summary>
    public string Root { get; }

    /// <summary>The JSON-lines file to which leads and budgets are appended.</summary>
    public string InboxFile => site.Inbox.File;

    /// <summary>Every request so far, in order of arrival, whatever became of its answer.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. received];

    StandInServer(string dataFolder)
    {
        site = new Site(dataFolder);
        listener = new Listener(0, Handle);
        port = listener.Port;
        Root = $"http://{IPAddress.Loopback}:{port}/";
    }

    /// <summary>Starts a server that keeps leads, budgets and saved configurations in <paramref name="dataFolder"/>.</summary>
    public static StandInServer Start(string dataFolder) => new(dataFolder);

    public IReadOnlyList<ReceivedRequest> Received(string pathEnd) =>
        [.. received.Where(request => request.Path.EndsWith(pathEnd, StringComparison.Ordinal))];

    public void ForgetRequests() => received.Clear();

    /// <summary>What a whole path under the root serves, edits included, without a request being made.</summary>
    public byte[] Bytes(string path) =>
        Mishap.Alter(MishapsAt(path), () => SampleContent.Find(path, Root) ?? throw new FileNotFoundException(path)).Body;

    /// <inheritdoc cref="Bytes"/>
    public JsonNode Document(string path) => JsonNode.Parse(Bytes(path))!;

    /// <summary>Cuts every connection and refuses new ones until <see cref="ComeBack"/>.</summary>
    public void GoDown()
    {
        Dispose();

        // Bound but not listening: connections are refused, and no other server can be given the port meanwhile.
        portKeeper = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        portKeeper.Bind(new IPEndPoint(IPAddress.Loopback, port));
    }

    /// <summary>Listens again under the same <see cref="Root"/>.</summary>
    public void ComeBack()
    {
        portKeeper?.Dispose();
        listener ??= new Listener(port, Handle);
    }

    public void Dispose()
    {
        listener?.Dispose();
        listener = null;
        portKeeper?.Dispose();
    }

    async Task Handle(HttpContext context)
    {
        var request = await ReceivedRequest.Read(context.Request);

        // Taken before the request shows, so that a caller who has seen it can heal without changing its answer.
        var due = MishapsAt(request.Path);
        received.Enqueue(request);

        await Mishap.Wait(due, context.RequestAborted);
        if (due.Any(mishap => mishap.Dropped))
        {
            context.Abort();
            return;
        }

        await Mishap.Deliver(due, ReplyTo(request, due), context);
    }

    Reply ReplyTo(ReceivedRequest request, Mishap[] due)
    {
        try
        {
            return Mishap.Alter(due, () => site.Answer(request, Root));
        }
        catch (Exception failure)
        {
            // There is no log here, so a broken document or edit explains itself in the answer.
            return Reply.Text(failure.ToString(), StatusCodes.Status500InternalServerError);
        }
    }
}
