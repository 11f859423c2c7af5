using com.kestrova.lobby.signal;
using com.kestrova.util;

namespace com.kestrova.service;

/// <summary>A download that is tried again, without limit, until it succeeds or is cancelled. A new job replaces the last.</summary>
public abstract class RetryingDownload : IDisposable
{
    public const float RetrySeconds = 5;

    /// <summary>For a whole zip or content bundle.</summary>
    protected static readonly TimeSpan LongTimeLimit = TimeSpan.FromSeconds(180);

    HttpCall? request;
    Routine? retry;

    [Inject] public required IRoutineRunner routineRunner { get; init; }

    public Signal complete { get; } = new();

    /// <summary>The progress of the current file, from 0 to 1.</summary>
    public Signal<float> update { get; } = new();

    /// <summary>The download was cancelled.</summary>
    public Signal stopped { get; } = new();

    public void CancelDownload()
    {
        Stop();
        stopped.Dispatch();
    }

    /// <summary>Drops the request under way; nobody hears of it again.</summary>
    public void DestroyHTTP()
    {
        request?.Dispose();
        request = null;
    }

    void IDisposable.Dispose() => Stop();

    /// <summary>Tells the user that an attempt failed and that another follows.</summary>
    protected abstract void ShowRetryError();

    /// <summary>Ends whatever the current job is doing or waiting for.</summary>
    protected virtual void Stop()
    {
        retry?.Stop();
        DestroyHTTP();
    }

    /// <summary>Makes one attempt.</summary>
    /// <param name="accept">Checks and stores the body; false fails the attempt, as does trouble with the disk.</param>
    /// <param name="next">What follows an accepted body.</param>
    /// <param name="again">What follows a failed attempt, after the wait.</param>
    protected void Fetch(HttpCall call, Func<byte[], bool> accept, Action<byte[]> next, Action again)
    {
        Stop();
        request = call;
        call.Progressed += (_, _) => update.Dispatch(call.Progress);
        call.Send(answer =>
        {
            request = null;
            if (IsAccepted(answer, accept))
            {
                next(answer.Bytes);
                return;
            }

            // The wait begins first, so that whoever hears of the failure can cancel it.
            retry = routineRunner.After(RetrySeconds, again);
            ShowRetryError();
        });
    }

    static bool IsAccepted(HttpAnswer answer, Func<byte[], bool> accept)
    {
        if (!answer.IsSuccess)
        {
            RequestReport.LogFailure(answer);
            return false;
        }

        try
        {
            if (accept(answer.Bytes))
                return true;
            Log.Warning("The server answered with something other than the file.");
        }
        catch (IOException error)
        {
            Log.Warning($"The download could not be stored: {error.Message}");
        }
        return false;
    }
}

/// <summary>A download of a project's files, whose failed attempts show on the city lobby's loading overlay.</summary>
public abstract class ProjectDownload : RetryingDownload
{
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }

    protected override void ShowRetryError() => showRetryErrorSignal.Dispatch();
}
