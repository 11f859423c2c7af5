namespace com.kestrova.customizer.service;

/// <summary>An endpoint that answers with a JSON document.</summary>
public abstract class DocumentService : RequestService<DataNode>
{
    protected override DataNode? Read(HttpAnswer answer) => answer.Document;
}
