using com.kestrova.util;

namespace com.kestrova.service;

/// <summary>
/// A download that is tried again, without limit, until it succeeds or is cancelled, unless what came cannot be stored. What
/// came whole but damaged is asked for again less and less often. A new job replaces the last.
/// </summary>
public abstract class RetryingDownload : IDisposable
{
    public const float RetrySeconds = 5;

    /// <summary>For a whole file, which must also keep up a file's pace.</summary>
    static readonly TimeSpan LongTimeLimit = TimeSpan.FromSeconds(180);

    readonly RetryPace pace = new(RetrySeconds);
    HttpCall? request;
    Routine? retry;

    [Inject] public required IRoutineRunner routineRunner { get; init; }

    public Signal complete { get; } = new();

    /// <summary>The progress of the current file, from 0 to 1.</summary>
    public Signal<float> update { get; } = new();

    /// <summary>The download was cancelled.</summary>
    public Signal stopped { get; } = new();

    /// <summary>The file came but could not be stored, or is too large to be: the job stops, for the user to decide.</summary>
    public Signal<Exception> failed { get; } = new();

    public void CancelDownload()
    {
        Stop();
        pace.Reset();
        stopped.Dispatch();
    }

    /// <summary>Drops the request under way; nobody hears of it again.</summary>
    public void DestroyHTTP()
    {
        request?.Dispose();
        request = null;
    }

    void IDisposable.Dispose() => Stop();

    /// <summary>Tells the user that an attempt failed and that another follows, in this line.</summary>
    protected abstract void ShowRetryError(string line);

    /// <summary>Ends whatever the current job is doing or waiting for.</summary>
    protected virtual void Stop()
    {
        retry?.Stop();
        DestroyHTTP();
    }

    /// <summary>Makes one attempt at a file, which comes to the disk.</summary>
    /// <param name="accept">Checks and stores the file; false fails the attempt.</param>
    /// <param name="next">What follows an accepted file.</param>
    /// <param name="again">What follows a failed attempt, after the wait.</param>
    /// <param name="instead">What follows a failed attempt at once, in place of any other, when a copy stands in for the file.</param>
    protected void Fetch(HttpCall call, Func<string, bool> accept, Action next, Action again, Action? instead = null)
    {
        Stop();
        request = call.AsFile(onDisk: true);
        call.TimeLimit = LongTimeLimit;
        call.Progressed += (_, _) => update.Dispatch(call.Progress);
        call.Send(answer =>
        {
            request = null;
            var (problem, isFinal) = Judge(answer, accept);
            if (problem is null)
            {
                pace.Reset();
                next();
            }
            else if (instead is not null)
            {
                Log.Warning($"{call.Url} could not be fetched, and the copy kept by an earlier version is used: {problem.Message}");
                instead();
            }
            else if (isFinal)
            {
                // Asking again would bring the same bytes to the same full disk.
                pace.Reset();
                failed.Dispatch(problem);
            }
            else
            {
                // The wait begins first, so that whoever hears of the failure can cancel it.
                retry = routineRunner.After(pace.After(problem), again);
                ShowRetryError(Kestrova.Framework.Commands.FailureText.Retrying(problem));
            }
        });
    }

    /// <returns>Nothing for a file accepted and stored; otherwise what went wrong, and whether another attempt is of no use.</returns>
    static (Exception? Problem, bool IsFinal) Judge(HttpAnswer answer, Func<string, bool> accept)
    {
        if (!answer.IsSuccess)
        {
            RequestReport.LogFailure(answer);
            var problem = answer.Failure ?? new HttpRequestException(answer.Problem);
            return (problem, problem is ContentTooLargeException || (problem is IOException disk && DataFolder.IsFull(disk)));
        }

        try
        {
            if (accept(answer.File!))
                return (null, false);
            Log.Warning("The server answered with something other than the file.");
            return (new DamagedAnswerException("It is not the file, or it is damaged."), false);
        }
        catch (Exception error) when (error is BadZipException or UnsafeNameException or InvalidDataException)
        {
            Log.Warning($"The download cannot be used: {error.Message}");
            return (DamagedAnswerException.Of(error), false);
        }
        catch (IOException error)
        {
            Log.Warning($"The download could not be stored: {error.Message}");
            return (error, true);
        }
    }
}
