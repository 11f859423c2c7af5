namespace com.kestrova.customizer.view.popup;

/// <summary>A popup that collects what a command needs. The command closes it, or answers with a message.</summary>
public abstract class Popup : View
{
    readonly List<Button> wired = [];
    readonly List<Button> turnedOff = [];
    Button? awaiting;

    public Signal closePopupSignal { get; } = new();

    /// <summary>Whether the action waits for its command's answer.</summary>
    protected bool IsAwaitingAnswer => awaiting is not null;

    /// <summary>The command has answered with a message: the action takes presses again, and the buttons turned off come back.</summary>
    public virtual void StopWaiting()
    {
        awaiting?.Answered();
        awaiting = null;
        turnedOff.ForEach(button => button.Interactable = true);
        turnedOff.Clear();
    }

    public void Dispose() => wired.ForEach(button => button.ClearListeners());

    /// <summary>Wires the close button, and the main action both to its button and to Enter in any input.</summary>
    protected void Wire(Button close, Button action, Action pressed)
    {
        Wire(close, closePopupSignal.Dispatch);
        Wire(action, pressed);
        foreach (var input in Object.AllBelow<TextInput>())
        {
            input.Submitted += () =>
            {
                if (action.CanInteract)
                    pressed();
            };
        }
    }

    protected void Wire(Button button, Action pressed)
    {
        button.Clicked += pressed;
        wired.Add(button);
    }

    /// <summary>
    /// Has the action take no other press until <see cref="StopWaiting"/> or the popup closes, so that nothing is sent twice,
    /// and shows these buttons as off meanwhile.
    /// </summary>
    protected void AwaitAnswer(Button action, params Button[] offMeanwhile)
    {
        (awaiting = action).AwaitAnswer();
        turnedOff.AddRange(offMeanwhile);
        turnedOff.ForEach(button => button.Interactable = false);
    }

    protected override void OnViewStart() => Focus.MoveTo(Object.GetBelow<TextInput>());
}
