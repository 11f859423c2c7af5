namespace com.kestrova.service;

/// <summary>How the services word the end of a request, in the log and to their callers.</summary>
public static class RequestReport
{
    /// <summary>Logs the answer to a post.</summary>
    /// <returns>Why it failed, or null when it succeeded.</returns>
    public static string? LogAnswer(HttpAnswer answer)
    {
        if (!answer.IsSuccess)
            return LogFailure(answer);
        Log.Debug("Request Finished! Text received: " + answer.Text);
        return null;
    }

    /// <summary>Logs why a request failed, which an error status also counts as, and returns the reason.</summary>
    public static string LogFailure(HttpAnswer answer)
    {
        var reason = answer.State switch
        {
            HttpState.Aborted => "Request Aborted!",
            HttpState.ConnectionTimedOut => "Connection Timed Out!",
            HttpState.TimedOut => "Processing the request Timed Out!",
            HttpState.Error => answer.Exception is { } error ? $"{error.Message}\n{error.StackTrace}" : "No Exception",
            _ => answer.Problem ?? "",
        };
        Log.Debug(answer.State is HttpState.Error or HttpState.Finished ? "Request Finished with Error! " + reason : reason);
        return reason;
    }
}
