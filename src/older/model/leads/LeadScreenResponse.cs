namespace com.kestrova.model.vo.leads;

/// <summary>The answers to a screen's selectors or questions.</summary>
public sealed class LeadScreenResponse : ILeadScreenResponse
{
    public List<ResponseOptionVO>? responses { get; set; }

    /// <summary>Adds an entry that has no answer yet.</summary>
    public void AddResponseType(string? id) => (responses ??= []).Add(new() { id = id });

    /// <summary>Sets every entry of that id; it adds none.</summary>
    public void Update(string? id, string? value)
    {
        foreach (var response in responses?.Where(response => response.id == id) ?? [])
            response.value = value;
    }

    public string? GetValueById(string? id) =>
        (responses?.Find(response => response.id == id) ?? throw new KeyNotFoundException($"Value for id [{id}] response not found!"))
        .value;

    public string? FindValue(string? id) => responses?.Find(response => response.id == id)?.value;
}

/// <summary>One answer: a selector's number as text, or the id of a question's chosen option.</summary>
public sealed class ResponseOptionVO
{
    public string? id { get; set; }
    public string? value { get; set; }
}
