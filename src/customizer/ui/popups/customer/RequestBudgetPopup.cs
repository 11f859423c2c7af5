namespace com.kestrova.customizer.view.popup;

/// <summary>Has the customer accept the legal notice before a budget is requested.</summary>
public sealed class RequestBudgetPopup : Popup
{
    public required Button closeButton { get; init; }
    public required Button requestBudgetButton { get; init; }
    public required Toggle Checkbox { get; init; }
    public required Label LegalAdvice { get; init; }
    public required SceneObject OverlaySending { get; init; }

    public Image CloseButtonBackgroundImage => closeButton.Backing();
    public Image RequestButtonBackgroundImage => requestBudgetButton.Backing();

    public Signal requestBudgetSignal { get; } = new();

    public void Init(string legalAdvice)
    {
        LegalAdvice.Show(Translate(legalAdvice));
        OverlaySending.Active = false;
        Wire(closeButton, requestBudgetButton, Request);
        Checkbox.Changed += _ => AllowRequest();
        AllowRequest();
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        OverlaySending.Active = false;
        AllowRequest();
    }

    // Shown as off, and not only deaf, for as long as the conditions are not accepted.
    void AllowRequest() => requestBudgetButton.Interactable = Checkbox.IsOn;

    void Request()
    {
        OverlaySending.Active = true;
        AwaitAnswer(requestBudgetButton, closeButton, requestBudgetButton);
        requestBudgetSignal.Dispatch();
    }
}
