using com.kestrova.model.crm;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.service;

/// <summary>Asks the server whether the firm has a message, such as the offer of a newer app.</summary>
public sealed class CRMCheckNewAppService : IDisposable
{
    HttpCall? request;

    public Signal<CRMData> sendCRMSucceed { get; } = new();

    /// <summary>The request failed, or there is no message.</summary>
    public Signal<string> sendCRMError { get; } = new();

    public void Send(string url, Dictionary<string, string> fields) => request = HttpCall.Post(url).AddFields(fields).Send(OnAnswer);

    void IDisposable.Dispose() => request?.Dispose();

    void OnAnswer(HttpAnswer answer)
    {
        if (RequestReport.LogAnswer(answer) is { } failure)
            sendCRMError.Dispatch(failure);
        else if (answer.Document is { } document && TypedNode.Forgiving(document) is var message && message.ReadText(CRMData.ColorKey) is not null)
            sendCRMSucceed.Dispatch(Json.ToObject<CRMData>(message));
        else
            sendCRMError.Dispatch("Not found");
    }
}
