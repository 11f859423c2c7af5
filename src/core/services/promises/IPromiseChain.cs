namespace Kestrova.CoreTech.Promises;

/// <summary>Steps that run one after another, each when the promise of the one before is fulfilled.</summary>
public interface IPromiseChain
{
    IPromiseChain Chain(Func<Promise> step);

    /// <summary>Adds the step only when <paramref name="condition"/> holds now.</summary>
    IPromiseChain Chain(Func<Promise> step, bool condition);

    /// <summary>Starts the chain, which may be done once.</summary>
    Promise Do();
}
