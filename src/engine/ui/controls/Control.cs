namespace Kestrova.Engine;

/// <summary>
/// Something that the user operates. It takes touches on its whole rectangle. Not being <see cref="Interactable"/> gives it the
/// disabled look; not being <see cref="Component.Enabled"/> keeps its look, and it ignores touches either way.
/// </summary>
public abstract class Control : Behaviour, ITouchArea, ITapTarget
{
    /// <summary>Raised when one of the states that decide its look has changed.</summary>
    public event Action? LookChanged;

    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    public bool IsHovered { get; private set => SetLook(ref field, value); }

    public bool IsPressed { get; private set => SetLook(ref field, value); }

    public bool IsFocused => Focus.Current == this;

    /// <summary>
    /// Marks what it holds as refused by its form's check, for the look to show beside the form's message. A change of what
    /// it holds, by the user or in code, takes the mark away.
    /// </summary>
    public bool IsInvalid { get; set => SetLook(ref field, value); }

    /// <summary>Whether Tab stops here. On by default.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Running, interactable, and in no group that says otherwise.</summary>
    public bool CanInteract => IsRunning && Interactable && CanvasGroup.AllAllow(Object, group => group.Interactable);

    bool ITouchArea.Takes(Vector2 point) => true;

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (CanInteract)
            Activate();
    }

    internal void SetHovered(bool hovered) => IsHovered = hovered;

    internal virtual void SetPressed(bool pressed, PointerEvent pointer) => IsPressed = pressed;

    internal virtual void OnFocusChanged() => LookChanged?.Invoke();

    internal virtual bool OnKey(KeyEvent key)
    {
        if (key.Key is not (Key.Enter or Key.Space))
            return false;
        Activate();
        return true;
    }

    internal override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (!IsRunning && IsFocused)
            Focus.MoveTo(null);
    }

    private protected virtual void Activate() { }

    private protected bool SetLook(ref bool field, bool value)
    {
        if (!SetVisual(ref field, value))
            return false;
        LookChanged?.Invoke();
        return true;
    }
}
