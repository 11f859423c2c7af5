namespace Kestrova.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether the back key clicks it while a finger could: for the buttons that close or go back.</summary>
    public bool AnswersBack { get; set; }

    public void ClearListeners() => Clicked = null;

    internal void Click() => Clicked?.Invoke();

    private protected override void Activate() => Click();
}
