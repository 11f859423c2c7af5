namespace Kestrova.Engine;

/// <summary>
/// Something that the user operates. It takes touches on its whole rectangle. Not being <see cref="Interactable"/> gives it the
/// disabled look; not being <see cref="Component.Enabled"/> keeps its look, and it ignores touches either way. One that sends
/// something can also <see cref="AwaitAnswer"/>.
/// </summary>
public abstract class Control : Behaviour, ITouchArea, ITapTarget
{
    /// <summary>
    /// How long a control that awaits an answer takes no touch at least, so that the taps of an impatient finger count as one
    /// even when the answer to the first is quicker than the second.
    /// </summary>
    public const float DoubleTapSeconds = 0.5f;

    bool awaitsAnswer;
    double heldUntil = double.NegativeInfinity;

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

    /// <summary>
    /// Whether it waits for the answer to what it sent, from <see cref="AwaitAnswer"/> until <see cref="Answered"/> and for
    /// <see cref="DoubleTapSeconds"/> at least. It takes no touch meanwhile, and keeps its pressed look.
    /// </summary>
    public bool IsAwaiting => awaitsAnswer || Clock.Now < heldUntil;

    /// <summary>Whether Tab stops here. On by default.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Running, interactable, awaiting nothing, and in no group that says otherwise.</summary>
    public bool CanInteract => IsRunning && Interactable && !IsAwaiting && CanvasGroup.AllAllow(Object, group => group.Interactable);

    bool ITouchArea.Takes(Vector2 point) => true;

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (CanInteract)
            Activate();
    }

    /// <summary>
    /// Takes one touch only, the one that sent something, until <see cref="Answered"/>. Its place on the screen takes no other
    /// touch for <see cref="DoubleTapSeconds"/>, whatever comes to lie there.
    /// </summary>
    public void AwaitAnswer()
    {
        (awaitsAnswer, heldUntil) = (true, Clock.Now + DoubleTapSeconds);
        Pointers.Sent(Rect.ScreenBounds, heldUntil);
        LookChanged?.Invoke();
    }

    /// <summary>
    /// Takes touches again once <see cref="DoubleTapSeconds"/> have passed since it sent. Does nothing when it awaits nothing.
    /// </summary>
    public void Answered()
    {
        if (!awaitsAnswer)
            return;
        awaitsAnswer = false;
        if (IsAwaiting)
            After((float)(heldUntil - Clock.Now), () => LookChanged?.Invoke());
        else
            LookChanged?.Invoke();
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
