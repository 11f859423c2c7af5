namespace com.kestrova.customizer.service;

/// <summary>
/// An endpoint that only acknowledges, with a JSON document of its own: any document will do, and is passed on as its text.
/// </summary>
public abstract class AcknowledgedService : RequestService<string>
{
    protected override string? Read(HttpAnswer answer) => answer.Document is null ? null : answer.Text;
}
