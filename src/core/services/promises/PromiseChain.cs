namespace Kestrova.CoreTech.Promises.Impl;

/// <summary>
/// Fulfilled after its last step, failed with its first failing one. It reports each step's own progress, and steps that
/// have nothing to wait for run inside one call.
/// </summary>
public class PromiseChain : DisposablePromise, IPromiseChain
{
    readonly Queue<Func<Promise>> _promises = new();
    bool _hasFired;

    public virtual IPromiseChain Chain(Func<Promise> step) => Chain(step, true);

    public virtual IPromiseChain Chain(Func<Promise> step, bool condition)
    {
        if (condition)
            _promises.Enqueue(step);
        return this;
    }

    public virtual Promise Do()
    {
        if (_hasFired)
            throw new DoPromiseChainException();
        _hasFired = true;
        RunNextStep();
        return this;
    }

    /// <summary>Only its steps resolve a chain: this fails it.</summary>
    public override void Dispatch() => ReportFail(new PromiseChainDispatchedException());

    public override void Dispose()
    {
        _promises.Clear();
        base.Dispose();
    }

    void RunNextStep()
    {
        if (_promises.TryDequeue(out var step))
            step().Then(RunNextStep).Fail(ReportFail).Progress(ReportProgress);
        else
            base.Dispatch();
    }
}
