/*
 * Checks that a promise settles once, as fulfilled or failed, and ignores whatever is reported
 * afterwards. Watch attaches all four kinds of listener, and the order of the entries in heard
 * shows when each one is called.
 */
using Kestrova.Wiring;

namespace Kestrova.Tests.Wiring;

public class PromiseTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// Finally is attached first on purpose: on a pending promise it must still be heard after Then
    /// or Fail.
    /// </summary>
    Promise<int> Watch(Promise<int> promise) => promise
        .Finally(() => heard.Add("finally"))
        .Then(value => heard.Add($"then {value}"))
        .Fail(exception => heard.Add($"fail {exception?.Message}"))
        .Progress(progress => heard.Add($"progress {progress}"));

    [Fact]
    public void A_promise_is_fulfilled_once_and_answers_late_listeners_at_once()
    {
        var promise = Watch(new Promise<int>());

        promise.ReportProgress(1);
        promise.Dispatch(7);
        promise.Dispatch(8);
        promise.ReportProgress(2);
        promise.Then(value => heard.Add($"late {value}"));

        Assert.Equal(["progress 1", "then 7", "finally", "late 7"], heard);
    }

    [Fact]
    public void A_failed_promise_never_resolves()
    {
        var promise = Watch(new Promise<int>());

        promise.ReportFail(new IOException("down"));
        promise.Dispatch(7);
        // The promise has already failed, so each listener answers while being attached; here
        // "finally" precedes "fail down".
        Watch(promise);

        Assert.Equal(["fail down", "finally", "finally", "fail down"], heard);
    }
}
