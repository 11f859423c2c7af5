using System.Text;

namespace Kestrova.Engine;

/// <summary>The outcome of one <see cref="HttpCall"/>.</summary>
public sealed record HttpAnswer(HttpState State)
{
    /// <summary>The status code; 0 unless finished.</summary>
    public int Status { get; init; }

    /// <summary>The words that came with the status code, as "Not Found".</summary>
    public string StatusMessage { get; init; } = "";

    /// <summary>The body; empty unless finished.</summary>
    public byte[] Bytes { get; init; } = [];

    /// <summary>
    /// For a call made <see cref="HttpCall.AsFile"/> on disk, the temporary file of the data folder that holds the body, which
    /// is then not in <see cref="Bytes"/>. It lasts until the answer has been heard of: move it to keep it.
    /// </summary>
    public string? File { get; init; }

    /// <summary>What went wrong; only the state <see cref="HttpState.Error"/> has one.</summary>
    public Exception? Exception { get; init; }

    /// <summary>What to fail with: the exception, or for a call that ran out of time a <see cref="SlowConnectionException"/>.</summary>
    public Exception? Failure => Exception ?? (State == HttpState.TimedOut ? new SlowConnectionException() : null);

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Whether the answer arrived whole and with a status of success. Nothing else is worth storing.</summary>
    public bool IsSuccess => State == HttpState.Finished && Status is >= 200 and < 300;

    /// <summary>
    /// Whether a post whose answer is not read has arrived: the server answered with a status of success, whatever the body
    /// ("OK", an empty one, a page). An error status, a lost or cut connection and a time-out are failures.
    /// </summary>
    public bool IsAcknowledged => IsSuccess;

    /// <summary>The JSON object or array of a success, for a request whose answer is read; null for any other answer.</summary>
    public DataNode? Document => IsSuccess ? DataNode.TryParse(Text) : null;

    /// <summary>One line for the log on why the call was no success; null when it was one.</summary>
    public string? Problem => State switch
    {
        HttpState.Finished => IsSuccess ? null : $"{Status} {StatusMessage}".TrimEnd(),
        HttpState.Error => Exception?.Message ?? "The request failed.",
        HttpState.Aborted => "The request was aborted.",
        HttpState.ConnectionTimedOut => "The connection timed out.",
        _ => "The request timed out: the connection is too slow.",
    };
}
