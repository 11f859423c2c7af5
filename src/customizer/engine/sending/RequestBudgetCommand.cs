/*
 * SendingCommand saves the configuration and passes its code to Send, which posts it with the
 * device id; a null reply shows the general error, any other the message given here.
 */
namespace com.kestrova.customizer.controller;

/// <summary>Asks the developer for a formal budget of the configuration.</summary>
public sealed class RequestBudgetCommand() : SendingCommand(
    CustomizerAnalyticsEvents.REQUEST_BUDGET,
    "Enhorabuena, has formalizado tu presupuesto.\nEn breve recibirás un correo de confirmación.")
{
    [Inject] public required RequestBudgetService requestBudgetService { get; init; }

    protected override void Send(string code, Action<string?> answered) => requestBudgetService.Request(
        Configuration.GetFullUrl(Configuration.RequestBudgetUrl), RequestFields.Of(("code", code), DeviceId), answered);
}
