namespace com.kestrova.customizer.view.popup;

/// <summary>A popup that collects what a command needs. The command closes it, or answers with a message.</summary>
public abstract class Popup : View
{
    readonly List<Button> wired = [];
    readonly List<Button> waiting = [];

    public Signal closePopupSignal { get; } = new();

    /// <summary>Gives back the buttons that were turned off to wait for an answer.</summary>
    public virtual void StopWaiting()
    {
        waiting.ForEach(button => button.Interactable = true);
        waiting.Clear();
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

    /// <summary>Turns buttons off until <see cref="StopWaiting"/>, so that nothing is sent twice.</summary>
    protected void WaitWithout(params Button[] buttons)
    {
        waiting.AddRange(buttons);
        waiting.ForEach(button => button.Interactable = false);
    }

    protected override void OnViewStart() => Focus.MoveTo(Object.GetBelow<TextInput>());
}
