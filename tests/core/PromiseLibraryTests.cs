/*
 * Checks how promises behave in chains, wrappers and conditions, and after disposal. Listeners and
 * steps write to one list, heard, and the tests compare it with the expected order, so a step that
 * runs too early, too late or not at all shows up there.
 */
using Kestrova.CoreTech.Promises.Impl;
using Kestrova.Wiring;

namespace Kestrova.Tests.Core;

public class PromiseLibraryTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// Returns a function rather than a promise: the name is recorded when the chain calls it, not
    /// while the chain is being put together.
    /// </summary>
    Func<Promise> Step(string name, Promise promise) => () =>
    {
        heard.Add(name);
        return promise;
    };

    [Fact]
    public void A_chain_waits_for_each_step_and_passes_its_progress_on()
    {
        var download = new Promise<int>();
        var chain = new PromiseChain();
        chain.Then(() => heard.Add("done")).Progress(progress => heard.Add($"at {progress}"));

        // Do gets as far as "download", whose promise is still pending. The step with a false
        // condition is passed over without its function being called.
        chain.Chain(Step("first", Promise.Fulfilled()))
            .Chain(Step("skipped", Promise.Fulfilled()), condition: false)
            .Chain(Step("download", new PromiseWrapper<int>(download)))
            .Chain(Step("last", Promise.Fulfilled()))
            .Do();
        download.ReportProgress(1);
        // Completing the download lets the chain run "last" and then its own listener. The 7 is
        // dropped, since the steps of a chain carry no values.
        download.Dispatch(7);

        Assert.Equal(["first", "download", "at 1", "last", "done"], heard);
        // A chain runs once; a second Do throws instead of repeating the steps.
        Assert.Throws<DoPromiseChainException>(chain.Do);
    }

    [Fact]
    public void A_chain_stops_at_its_first_failing_step_and_cannot_be_resolved_from_outside()
    {
        var cause = new IOException();
        var failed = new PromiseChain()
            .Chain(Step("failing", new PromiseWrapper(Promise.Failed(cause))))
            .Chain(Step("never", Promise.Fulfilled()))
            .Do();
        // Dispatching a chain by hand does not fulfil it but makes it fail with an exception of
        // its own.
        var forced = new PromiseChain();
        forced.Dispatch();

        Assert.Equal(["failing"], heard);
        // The same exception instance travels from the promise through the wrapper to the chain,
        // so the cause is not wrapped.
        Assert.Same(cause, failed.Exception);
        Assert.IsType<PromiseChainDispatchedException>(forced.Exception);
    }

    [Theory]
    [InlineData("accept", PromiseState.Fulfilled, null)]
    [InlineData("refuse", PromiseState.Failed, "refused")]
    [InlineData("ignore", PromiseState.Failed, "Condition did not fulfill promise")]
    public void A_condition_decides_the_outcome(string verdict, PromiseState state, string? message)
    {
        // For "ignore" it calls neither callback, and the promise must then fail by itself with
        // the standard message.
        static void Decide(string value, Action accept, Action<Exception> refuse)
        {
            if (value == "accept")
                accept();
            else if (value == "refuse")
                refuse(new IOException("refused"));
        }
        var promise = new ConditionalPromise<string>()
            .Condition((value, self) => Decide(value, () => self.Dispatch(value), self.ReportFail));
        var inner = new Promise<int, string>();
        var wrapper = new ConditionalPromiseWrapper<int, string>(inner);
        // The wrapper's condition receives both values of the inner promise but decides by the
        // second alone, and it fulfils the wrapper without a value.
        wrapper.Condition((_, value, self) => Decide(value, self.Dispatch, self.ReportFail));

        promise.Dispatch(verdict);
        // The promise is settled by now, so this must change nothing: after "refuse" it stays
        // Failed.
        promise.Dispatch("accept");
        inner.Dispatch(1, verdict);

        Assert.Equal((state, message), (promise.State, promise.Exception?.Message));
        Assert.Equal((state, message), (wrapper.State, wrapper.Exception?.Message));
    }

    [Fact]
    public void Only_typed_wrappers_pass_progress_on_and_a_wrapper_asks_its_condition_for_every_promise_it_wraps()
    {
        var plain = new Promise();
        var typed = new Promise<int>();
        new PromiseWrapper(plain).Progress(share => heard.Add($"plain {share}"));
        new PromiseWrapper<int>(typed).Progress(share => heard.Add($"typed {share}"));
        // Nothing may be heard from this report, because the untyped wrapper does not relay
        // progress.
        plain.ReportProgress(0.5f);
        typed.ReportProgress(0.5f);

        var first = new Promise<string>();
        var second = new Promise<string>();
        var wrapper = new ConditionalPromiseWrapper<string>(first);
        wrapper.Wrap(second);
        // The condition is set after both promises are wrapped and applies to each. It is asked
        // about "b" although "a" has already fulfilled the wrapper.
        wrapper.Condition((value, self) =>
        {
            heard.Add($"asked {value}");
            self.Dispatch();
        });
        first.Dispatch("a");
        second.Dispatch("b");

        Assert.Equal(["typed 0.5", "asked a", "asked b"], heard);
        Assert.Equal(PromiseState.Fulfilled, wrapper.State);
    }

    [Fact]
    public void Disposing_all_cuts_off_listeners_and_remaining_steps()
    {
        var waiting = new Promise();
        new PromiseChain().Chain(() => waiting).Chain(Step("never", Promise.Fulfilled())).Do().Then(() => heard.Add("done"));
        var typed = new DisposablePromise<int>().Then(_ => heard.Add("typed"));

        // The call names no promise and still reaches both the chain, which is waiting at its
        // first step, and the typed promise.
        DisposablePromise.DisposeAll();
        // Without the disposal this would run "never" and then "done", and the next line would add
        // "typed".
        waiting.Dispatch();
        typed.Dispatch(1);

        Assert.Empty(heard);
    }
}
