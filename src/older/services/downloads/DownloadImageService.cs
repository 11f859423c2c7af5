/*
 * Fetches a picture's bytes with a GET and sorts the answer into complete or error, while a
 * routine beside the request passes its progress on once a frame until the call is done or
 * replaced.
 */
using System.Collections;
using com.kestrova.util;

namespace com.kestrova.service;

/// <summary>Downloads one picture at a time, without retrying. Asking for another drops the one under way.</summary>
public sealed class DownloadImageService : IDisposable
{
    HttpCall? request;

    [Inject] public required IRoutineRunner routineRunner { get; init; }

    /// <summary>The bytes of a whole picture.</summary>
    public Signal<byte[]> complete { get; } = new();

    public Signal<string> error { get; } = new();

    public Signal<float> progress { get; } = new();

    public void Download(string? imageUrl)
    {
        request?.Dispose();
        Log.Debug("Download: " + imageUrl);
        request = HttpCall.Get(imageUrl).Send(OnAnswer);
        routineRunner.StartRoutine(ReportProgress(request));
    }

    void IDisposable.Dispose() => request?.Dispose();

    IEnumerator ReportProgress(HttpCall call)
    {
        // A second Download puts its own call in request, which ends this loop for the first even
        // if that call never counts as done.
        while (call == request && !call.IsDone)
        {
            progress.Dispatch(call.Progress);
            yield return null;
        }
    }

    void OnAnswer(HttpAnswer answer)
    {
        if (answer.IsSuccess && Texture.IsPicture(answer.Bytes))
        {
            Log.Debug("image loaded!: ");
            complete.Dispatch(answer.Bytes);
            return;
        }

        // An answer can succeed and still hold no whole picture; Problem may then be null, so this
        // text stands in.
        var problem = answer.Problem ?? "The answer is not a whole picture.";
        Log.Debug("WWW error: " + problem);
        error.Dispatch(problem);
    }
}
