namespace com.kestrova.model.vo.leads;

/// <summary>A contact form: its fields in order, and what the user has entered into them.</summary>
public sealed class UserDataVO : ILeadScreenResponse
{
    /// <summary>Where the blocks that hold a form keep its array of fields.</summary>
    public const string UserDataKey = "userData";

    public List<UserDataFieldVO> fields { get; set; } = [];

    public void AddUserDataField(UserDataFieldVO field) => fields.Add(field);

    public string? GetValueById(string? id) =>
        (fields.Find(field => field.id == id) ?? throw new KeyNotFoundException("UserDataField not found!")).value;

    public string? FindValue(string? id) => fields.Find(field => field.id == id)?.value;
}
