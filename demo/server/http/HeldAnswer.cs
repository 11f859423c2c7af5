namespace Kestrova.Demo;

/// <summary>Keeps the answers of an address waiting. One that is never released is a server that never answers.</summary>
public sealed class HeldAnswer
{
    readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int waiting;

    /// <summary>How many requests are being kept waiting right now.</summary>
    public int Waiting => released.Task.IsCompleted ? 0 : Volatile.Read(ref waiting);

    /// <summary>Lets the waiting answers go, and all later ones pass.</summary>
    public void Release() => released.TrySetResult();

    internal async Task Wait(CancellationToken clientGone)
    {
        Interlocked.Increment(ref waiting);
        try
        {
            await released.Task.WaitAsync(clientGone);
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }
}
