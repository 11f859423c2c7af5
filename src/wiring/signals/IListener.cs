namespace Kestrova.Wiring;

/// <summary>Something whose signal listeners end when it does: <c>signal.Listen(this, OnSignal)</c>.</summary>
public interface IListener
{
    Subscriptions Subscriptions { get; }
}
