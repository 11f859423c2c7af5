using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>Asks for one of several options.</summary>
public sealed class LeadQuestionVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string OptionsKey = "options";

    public string? id { get; set; }
    public string? title { get; set; }

    /// <summary>The id of the option chosen; null while unanswered.</summary>
    public string? currentId { get; set; }

    public List<QuestionOptionVO>? options { get; set; }

    public void AddOption(QuestionOptionVO option) => (options ??= []).Add(option);

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        foreach (var option in value.ReadList<QuestionOptionVO>(OptionsKey))
            AddOption(option);
    }
}
