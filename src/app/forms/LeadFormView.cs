/*
 * Runs a lead form on the screen. A subclass calls Populate, which builds the inputs and connects
 * the buttons; a press on send then checks the inputs and the consent before the typed data goes
 * out through SendTouched. The mediator listens there, calls ShowSending, posts the data and calls
 * ShowRefused if that fails. Populate must run before Dispose, which uses the formularyView that
 * it sets.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby;

/// <summary>What the three lead forms share: the inputs, the consent, and the checks before sending.</summary>
public abstract class LeadFormView<TProperties> : PropertiesView<TProperties> where TProperties : LeadFormProperties
{
    FormularyView formularyView = null!;

    public Signal<Dictionary<string, string>> SendTouched { get; } = new();
    public Signal CloseTouched { get; } = new();
    public Signal PrivacyPolicyTouched { get; } = new();

    /// <summary>
    /// An empty message clears the line.
    /// </summary>
    public void ShowError(string message) => ShowMessage(message, Palette.Error);

    /// <summary>The send button takes no other press until <see cref="ShowRefused"/>, or until the form closes.</summary>
    public void ShowSending()
    {
        Prefab.SendButton.AwaitAnswer();
        ShowMessage("Enviando…", Palette.Muted);
    }

    public void ShowRefused(string message)
    {
        Prefab.SendButton.Answered();
        ShowError(message);
    }

    public void SetSendButtonEnabled(bool enabled) => Prefab.SendButton.Interactable = enabled;

    public void Dispose()
    {
        // FormularyView.Dispose lets go of its inputs but not of the listeners to its own signal,
        // so those are removed here.
        formularyView.FormChanged.UnlistenAll();
        formularyView.Dispose();
        Prefab.SendButton.ClearListeners();
        Prefab.CloseButton.ClearListeners();
        Prefab.PrivacyPolicyButton?.ClearListeners();
    }

    /// <summary>
    /// Null data, null fields and an empty list all end the same way, as a form that is shown as
    /// unavailable.
    /// </summary>
    protected void Populate(FormContactData? data)
    {
        formularyView = Prefab.Form.View<FormularyView>();
        formularyView.Populate(data?.Fields ?? []);
        // The end of an edit clears the last message, so that a complaint does not stay beside a
        // value that has changed.
        formularyView.FormChanged.Listen(() => ShowError(""));
        Prefab.SendButton.Clicked += Send;
        Prefab.CloseButton.Clicked += CloseTouched.Dispatch;
        Prefab.PrivacyPolicyButton?.Clicked += PrivacyPolicyTouched.Dispatch;
        Prefab.PrivacyPolicyToggle.IsOn = false;
        if (!formularyView.IsEmpty)
            return;

        // With no inputs there is nothing to send, so the consent is hidden and the send button
        // disabled. The close button was connected above and still works.
        Prefab.PrivacyPolicyToggle.Object.Active = false;
        SetSendButtonEnabled(false);
        ShowError("Este formulario no está disponible en este momento.");
    }

    /// <summary>
    /// Stops at the first refusal, so one message shows at a time: an invalid input is reported
    /// before a missing consent, and the data is collected once both checks pass.
    /// </summary>
    void Send()
    {
        if (!formularyView.IsValid(out var message))
            ShowError(message);
        else if (!Prefab.PrivacyPolicyToggle.IsOn)
        {
            Prefab.PrivacyPolicyToggle.IsInvalid = true;
            ShowError("La política de privacidad debe ser aceptada.");
        }
        else
            SendTouched.Dispatch(formularyView.GetFormData());
    }

    void ShowMessage(string text, Color color) => (Prefab.MessageText.Text, Prefab.MessageText.Color) = (text, color);
}
