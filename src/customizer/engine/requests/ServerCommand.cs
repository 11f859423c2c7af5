using com.kestrova.customizer.service.storage;
using com.kestrova.model;
using com.kestrova.model.vo;
using com.kestrova.signal;
using com.kestrova.util;

namespace com.kestrova.customizer.controller;

/// <summary>
/// Something that the customer asks of the customizer server. It holds itself until it has succeeded or its message has been
/// confirmed, and it never fails in silence.
/// </summary>
public abstract class ServerCommand : Command
{
    public const string GeneralError = "Lo sentimos, se ha producido un error. \nPrueba de nuevo más tarde.";
    public const string Continue = "CONTINUAR";

    string pendingAction = "";

    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerLocalStorageService localStorageService { get; init; }
    [Inject] public required SaveConfigurationService saveConfigurationService { get; init; }
    [Inject] public required DequeuePopupSignal dequeuePopupSignal { get; init; }
    [Inject] public required ShowErrorSignal showErrorSignal { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    /// <summary>What tells two requests of one kind apart. While one waits for its answer, the same again is ignored.</summary>
    protected virtual string? Subject => null;

    protected (string, string) DeviceId => ("device_id", localStorageService.GetDeviceId());

    public override void Execute()
    {
        pendingAction = $"{GetType().Name} {Subject}";
        if (!customizerModel.PendingActions.Add(pendingAction))
            return;
        Retain();
        Start();
    }

    protected abstract void Start();

    /// <summary>What the customer sees when any step fails. By default the popup stays, for another try.</summary>
    protected virtual void Fail() => ShowTranslated(GeneralError);

    protected void Finish()
    {
        customizerModel.PendingActions.Remove(pendingAction);
        Release();
    }

    /// <summary>Stores the configuration as it stands on the server, and goes on with its code and the document sent.</summary>
    protected void SaveThen(Action<string, DataNode> saved)
    {
        var node = ConfigurationUtils.ConfigurationToJson(customizerModel.General, customizerModel.rooms, customizerModel.groups);
        var choices = customizerModel.DescribeChoices();
        saveConfigurationService.Save(Configuration.GetFullUrl(Configuration.SaveConfigUrl), SaveFields(node.ToString()), reply =>
        {
            if (reply?.code is not { } code)
            {
                Fail();
                return;
            }
            customizerModel.RememberCode(code, choices);
            saved(code, node);
        });
    }

    protected virtual Dictionary<string, string> SaveFields(string json) => RequestFields.Of(("json", json), DeviceId);

    /// <summary>Ends the command with a message, as it stands.</summary>
    protected void Show(string message, string confirmText, Action? confirmed)
    {
        customizerModel.PendingActions.Remove(pendingAction);
        showErrorSignal.Dispatch(new ErrorPayloadVO(message, confirmText, () =>
        {
            confirmed?.Invoke();
            Release();
        }));
    }

    /// <summary>Ends the command with a message in the customer's language.</summary>
    protected void ShowTranslated(string message, Action? confirmed = null) =>
        Show(TranslationModel.Translate(message), TranslationModel.Translate(Continue), confirmed);

    protected void SendAnalytics(string type, string? value = null) =>
        sendAnalyticsEventSignal.Dispatch(new AnalyticsEventVO { type = type, value = value });
}
