using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

public sealed class QuestionOptionVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string ValueKey = "value";

    public string? id { get; set; }

    /// <summary>The text shown.</summary>
    public string? value { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        this.value = value.ReadText(ValueKey);
    }
}
