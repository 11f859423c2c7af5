using com.kestrova.service;

namespace com.kestrova.customizer.service;

/// <summary>
/// One endpoint of the customizer server. Every request ends in exactly one of the two signals, and its sender can also hear
/// of that very request, whatever else is under way. Nothing is retried.
/// </summary>
public abstract class RequestService<TReply> : IDisposable where TReply : class
{
    bool isDisposed;

    public Signal<TReply> loadingComplete { get; } = new();

    /// <summary>
    /// The request did not arrive, or its answer has an error status or is not what was asked for: why, and the failure itself
    /// when there is one.
    /// </summary>
    public Signal<string, Exception?> loadingError { get; } = new();

    /// <summary>The progress of the answer, from 0 to 1.</summary>
    public Signal<float> loadingUpdate { get; } = new();

    /// <summary>Requests under way still reach the server, but nobody hears of their answers.</summary>
    void IDisposable.Dispose() => isDisposed = true;

    /// <summary>The reply in an answer that has arrived whole; null when it holds none.</summary>
    protected abstract TReply? Read(HttpAnswer answer);

    /// <param name="answered">Gets the reply, or null for any failure.</param>
    /// <param name="failed">
    /// Hears first why a request brought no reply: the failure, a <see cref="DamagedAnswerException"/> for an answer that came
    /// whole and cannot be read, or null for an error status.
    /// </param>
    protected void Send(HttpCall call, Dictionary<string, string>? fields, Action<TReply?>? answered, Action<Exception?>? failed = null)
    {
        call.Progressed += (_, _) => loadingUpdate.Dispatch(call.Progress);
        call.AddFields(fields ?? []).Send(answer =>
        {
            if (isDisposed)
                return;

            var failure = RequestReport.LogAnswer(answer);
            var reply = answer.State == HttpState.Finished ? Read(answer) : null;
            if (reply is null)
            {
                loadingError.Dispatch(failure ?? "The reply cannot be read.", answer.Failure);
                failed?.Invoke(answer.IsSuccess ? new DamagedAnswerException("The reply cannot be read.") : answer.Failure);
            }
            else
            {
                loadingComplete.Dispatch(reply);
            }
            answered?.Invoke(reply);
        });
    }
}
