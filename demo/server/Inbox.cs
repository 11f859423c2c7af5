namespace Kestrova.Demo;

/// <summary>The leads and budgets received, one JSON object to a line.</summary>
sealed class Inbox(string file)
{
    readonly Lock writing = new();

    public string File => file;

    /// <summary>Appends the request's fields, and accepts it only once they are written.</summary>
    public Reply Take(string kind, ReceivedRequest request)
    {
        var fields = new JsonObject();
        foreach (var (name, value) in request.Fields)
        {
            fields[name] = value;
        }

        var entry = new JsonObject
        {
            ["received"] = DateTimeOffset.Now.ToString("O"),
            ["kind"] = kind,
            ["address"] = request.Path,
            ["fields"] = fields,
        };

        lock (writing)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            System.IO.File.AppendAllText(file, entry.ToJsonString(Reply.Readable) + "\n");
        }

        return Reply.Accepted;
    }
}
