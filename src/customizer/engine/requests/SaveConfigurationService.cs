using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.service;

/// <summary>Stores a configuration. Its reply always holds the "code".</summary>
public sealed class SaveConfigurationService : RequestService<SaveReplyVO>
{
    public void Save(string url, Dictionary<string, string>? fields, Action<SaveReplyVO?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);

    // A code means that the configuration is stored, whatever went wrong on the server afterwards.
    protected override SaveReplyVO? Read(HttpAnswer answer) =>
        DataNode.TryParse(answer.Text) is { } document && Json.ToObject<SaveReplyVO>(TypedNode.Forgiving(document)) is var reply
        && !string.IsNullOrWhiteSpace(reply.code) ? reply : null;
}
