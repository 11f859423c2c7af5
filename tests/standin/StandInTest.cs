/*
 * Gives a test its own server, HTTP client and temporary data folder, and removes them afterwards.
 * xUnit creates an instance per test, so tests share no files or server state. The helpers build
 * requests from Server.Root and read JSON answers and the inbox file.
 */
using System.Text.Json.Nodes;
using Kestrova.Demo;

namespace Kestrova.Tests.StandIn;

/// <summary>A stand-in server with a data folder of its own, and a plain client to talk to it.</summary>
public abstract class StandInTest : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists when the server
    /// starts in it.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestrova-standin-");

    /// <summary>
    /// Restart replaces this object, so read Server anew instead of keeping it or its root in a
    /// variable across a restart.
    /// </summary>
    protected StandInServer Server { get; private set; }

    /// <summary>
    /// Ignores a proxy set on the machine, which could otherwise come between the test and the
    /// local server.
    /// </summary>
    protected HttpClient Client { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected StandInTest() => Server = StandInServer.Start(folder.FullName);

    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
        // Comes after the server is disposed, since files still in use cannot be deleted on every
        // platform.
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        Server.Dispose();
        // Uses the same folder, so what was saved to disk survives and what was in memory is lost.
        Server = StandInServer.Start(folder.FullName);
    }

    protected Task<HttpResponseMessage> Post(string path, params (string Name, string Value)[] fields) =>
        Client.PostAsync(Server.Root + path, new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))));

    protected Task<HttpResponseMessage> PostMultipart(string path, params (string Name, string Value)[] fields)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value), name);
        }

        return Client.PostAsync(Server.Root + path, form);
    }

    /// <summary>
    /// Throws on an unsuccessful status before parsing, so awaiting it also checks that the request
    /// succeeded.
    /// </summary>
    protected static async Task<JsonNode> Json(Task<HttpResponseMessage> answer) =>
        JsonNode.Parse(await (await answer).EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;

    /// <summary>
    /// An absent list counts as empty and null elements are dropped, but a value that is not an
    /// array throws.
    /// </summary>
    protected static IEnumerable<JsonNode> Items(JsonNode? list) => list?.AsArray().OfType<JsonNode>() ?? [];

    protected static string Id(JsonNode item) => $"{item["id"]}";

    /// <summary>
    /// Reads the file afresh on each call, one JSON document per line; no file yet means nothing
    /// was recorded.
    /// </summary>
    protected JsonNode[] Inbox() =>
        File.Exists(Server.InboxFile) ? [.. File.ReadLines(Server.InboxFile).Select(line => JsonNode.Parse(line)!)] : [];
}
