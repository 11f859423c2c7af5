using Kestrova.CoreTech.Promises.Impl;

namespace Kestrova.Framework.Commands;

/// <summary>A command that runs steps behind a loading screen, and so has to hear of every way in which one can fail.</summary>
public abstract class ChainCommand : Command
{
    /// <summary>Runs the steps in order. One that throws fails the chain like one whose promise fails.</summary>
    protected static Promise RunSteps(params IEnumerable<Func<Promise>> steps)
    {
        var chain = new PromiseChain();
        foreach (var step in steps)
            chain.Chain(() => Attempt(step));
        return chain.Do();
    }

    /// <summary>A step that has nothing to wait for.</summary>
    protected static Func<Promise> AtOnce(Action step) => () =>
    {
        step();
        return Promise.Fulfilled();
    };

    /// <summary>Runs a step, turning what it throws into a failed promise.</summary>
    protected static Promise Attempt(Func<Promise> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            // Bad content and a full disk are to be expected; anything else is a fault of ours and worth its stack.
            if (error is not (IOException or InvalidDataException))
                Log.Exception(error);
            return Promise.Failed(error);
        }
    }
}
