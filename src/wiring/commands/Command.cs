namespace Kestrova.Wiring;

/// <summary>
/// One action, made afresh for each dispatch of its signal. It is finished when <see cref="Execute"/> returns, unless it
/// has retained itself. What it listens to through <c>signal.Listen(this, ...)</c> ends when it finishes or its context ends.
/// </summary>
public abstract class Command : IListener
{
    public Subscriptions Subscriptions { get; } = new();

    public bool IsRetained { get; private set; }

    internal Action? Released { get; set; }

    public abstract void Execute();

    /// <summary>Keeps the command, and the rest of its sequence, waiting until <see cref="Release"/>.</summary>
    public void Retain() => IsRetained = true;

    public void Release()
    {
        IsRetained = false;
        Subscriptions.End();
        var released = Released;
        Released = null;
        released?.Invoke();
    }
}
