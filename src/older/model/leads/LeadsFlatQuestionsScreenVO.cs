using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>A screen of multiple-choice questions.</summary>
public sealed class LeadsFlatQuestionsScreenVO : IFlatScreenVO
{
    public const string QuestionsKey = "questions";

    public string? id { get; set; }
    public string type { get; set; } = "";
    public List<LeadQuestionVO>? questions { get; set; }

    public void AddQuestion(LeadQuestionVO question) => (questions ??= []).Add(question);

    public void Read(TypedNode value)
    {
        id = value.ReadText(IFlatScreenVO.IdKey);
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        foreach (var question in value.ReadList<LeadQuestionVO>(QuestionsKey))
            AddQuestion(question);
    }

    public void ApplyResponse(ILeadScreenResponse responses)
    {
        foreach (var question in questions ?? [])
            question.currentId = responses.FindValue(question.id) ?? question.currentId;
    }
}
