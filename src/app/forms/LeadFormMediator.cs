using Kestrova.Framework.Models.Data;

namespace Kestrova.Application.Mediators.Lobby;

/// <summary>Posts a lead form, and closes it once the server has taken the lead.</summary>
/// <param name="state">The state that shows the form.</param>
public abstract class LeadFormMediator<TView, TProperties>(FormType formType, StateType state) : Mediator
    where TView : LeadFormView<TProperties>
    where TProperties : LeadFormProperties
{
    const string FailureText = "Ha habido un problema al enviar el formulario. Por favor prueba de nuevo más tarde.";

    bool isSent;

    [Inject] public required TView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IFormModel FormModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required SceneObject ContextView { get; init; }

    protected override void OnBeforeRegister()
    {
        View.SendTouched.Listen(this, Send);
        View.CloseTouched.Listen(this, Close);
        View.PrivacyPolicyTouched.Listen(this, () => Opener.Open(ApplicationModel.LegalUrl));
    }

    protected override void OnRemove() => View.Dispose();

    // Here and not when the answer comes: by then the form may be closed, or lie under the privacy text.
    protected override void OnUpdate()
    {
        if (isSent)
            Close();
    }

    void Close()
    {
        if (StateMachine.CurrentState == state)
            StateMachine.TransitionToState(StateType.Previous_State);
    }

    void Send(Dictionary<string, string> formData)
    {
        View.ShowSending();
        FormModel.Send(formType, formData).Then(OnSent).Fail(_ => OnRefused());
    }

    void OnSent()
    {
        if (!isSent)
            ContextView.Holding(Ui.Notice(Icons.Check, "Gracias, hemos recibido tu solicitud."));
        isSent = true;
    }

    void OnRefused()
    {
        if (IsAlive)
            View.ShowRefused(FailureText);
        else if (!isSent)
            ContextView.Holding(Ui.Notice(Icons.Alert, FailureText));
    }
}
