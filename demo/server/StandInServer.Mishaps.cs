namespace Kestrova.Demo;

// Making addresses misbehave. Mishaps add up (a held answer can also be a 500) and last until they are healed.
public sealed partial class StandInServer
{
    readonly List<Mishap> mishaps = [];

    /// <summary>How many requests are being held right now.</summary>
    public int HeldRequests
    {
        get
        {
            lock (mishaps)
            {
                return mishaps.Sum(mishap => ((mishap.Before ?? mishap.Halfway)?.Waiting ?? 0) + mishap.Trickling);
            }
        }
    }

    /// <summary>Answers with this status and text, and does none of the address's usual work.</summary>
    public void Answer(string pathEnd, int status = 200, string body = "") =>
        Add(new Mishap(pathEnd) { Replacement = Reply.Text(body, status) });

    /// <summary>Serves these bytes, at a new address or in place of a file.</summary>
    public void Serve(string pathEnd, byte[] bytes) =>
        Add(new Mishap(pathEnd) { Replacement = new Reply(bytes, Reply.ContentTypeOf(pathEnd)) });

    /// <summary>Sends the client on to another address, with this status.</summary>
    public void Redirect(string pathEnd, int status, string address) =>
        Add(new Mishap(pathEnd) { Replacement = Reply.Text("", status), Location = address });

    /// <summary>Changes a JSON answer each time before it is sent. The edit runs on one of the server's threads.</summary>
    public void Edit(string pathEnd, Action<JsonNode> edit) => Add(new Mishap(pathEnd) { Edit = edit });

    /// <summary>Answers after a real-time delay.</summary>
    public void Delay(string pathEnd, TimeSpan delay) => Add(new Mishap(pathEnd) { Delay = delay });

    /// <summary>Sends nothing until the result is released.</summary>
    public HeldAnswer Hold(string pathEnd) => Add(new Mishap(pathEnd) { Before = new HeldAnswer() }).Before!;

    /// <summary>Sends half of the body, and the rest once the result is released.</summary>
    public HeldAnswer HoldHalfway(string pathEnd) => Add(new Mishap(pathEnd) { Halfway = new HeldAnswer() }).Halfway!;

    /// <summary>Announces the whole body, sends half of it and closes the connection.</summary>
    public void CutShort(string pathEnd) => Add(new Mishap(pathEnd) { CutShort = true });

    /// <summary>Sends the answer a byte at a time, with this much real time between bytes; a test's frames pass meanwhile.</summary>
    public void Trickle(string pathEnd, TimeSpan everyByte) => Add(new Mishap(pathEnd) { Trickle = everyByte });

    /// <summary>Answers with made-up bytes without end, announcing no length, and never holds them all.</summary>
    public void Endless(string pathEnd) => Add(new Mishap(pathEnd) { IsGenerated = true });

    /// <summary>Announces that many made-up bytes and sends them, for as long as the client takes them.</summary>
    public void Enormous(string pathEnd, long length) => Add(new Mishap(pathEnd) { IsGenerated = true, GeneratedLength = length });

    /// <summary>Takes the request and cuts the connection without a word.</summary>
    public void Drop(string pathEnd) => Add(new Mishap(pathEnd) { Dropped = true });

    /// <summary>Undoes and releases all that was arranged under this very <paramref name="pathEnd"/>, or everything.</summary>
    public void Heal(string? pathEnd = null)
    {
        lock (mishaps)
        {
            foreach (var mishap in mishaps.FindAll(mishap => pathEnd == null || mishap.PathEnd == pathEnd))
            {
                mishaps.Remove(mishap);
                mishap.Release();
            }
        }
    }

    Mishap Add(Mishap mishap)
    {
        lock (mishaps)
        {
            mishaps.Add(mishap);
            return mishap;
        }
    }

    Mishap[] MishapsAt(string path)
    {
        lock (mishaps)
        {
            return [.. mishaps.Where(mishap => mishap.Concerns(path))];
        }
    }
}
