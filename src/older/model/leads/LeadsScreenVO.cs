using com.kestrova.model.vo.leads;

namespace com.kestrova.model.vo;

/// <summary>A titled group of questions.</summary>
public sealed class LeadsScreenVO
{
    public string? id { get; set; }
    public string? type { get; set; }
    public string? title { get; set; }
    public List<LeadQuestionVO>? leadQuestions { get; set; }

    public void AddQuestion(LeadQuestionVO question) => (leadQuestions ??= []).Add(question);
}

/// <summary>The kind and range of an answer.</summary>
public sealed class LeadAnswerVO
{
    public string? type { get; set; }
    public float minValue { get; set; }
    public float maxValue { get; set; }
    public float defaultValue { get; set; }
}
