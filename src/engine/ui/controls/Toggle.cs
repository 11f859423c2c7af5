/*
 * Keeps an on/off state whose setter clears IsInvalid and raises Changed; Activate flips the state
 * through that same setter.
 */
namespace Kestrova.Engine;

public sealed class Toggle : Control
{
    /// <summary>Raised on every change, also one made in code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (!SetLook(ref field, value))
                return;
            // Cleared before the event, so a listener can set it again.
            IsInvalid = false;
            Changed?.Invoke(value);
        }
    }

    public void ClearListeners() => Changed = null;

    private protected override void Activate() => IsOn = !IsOn;
}
