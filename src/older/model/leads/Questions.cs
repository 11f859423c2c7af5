namespace com.kestrova.model.vo.leads;

/// <summary>Asks for a number, such as that of bedrooms.</summary>
public sealed class LeadSelectorVO
{
    public string? id { get; set; }
    public string? title { get; set; }
    public int minValue { get; set; }
    public int maxValue { get; set; }

    /// <summary>The number chosen.</summary>
    public int currentId { get; set; }
}

/// <summary>Asks for one of several options.</summary>
public sealed class LeadQuestionVO
{
    public string? id { get; set; }
    public string? title { get; set; }

    /// <summary>The id of the option chosen; null while unanswered.</summary>
    public string? currentId { get; set; }

    public List<QuestionOptionVO>? options { get; set; }

    public void AddOption(QuestionOptionVO option) => (options ??= []).Add(option);
}

public sealed class QuestionOptionVO
{
    public string? id { get; set; }

    /// <summary>The text shown.</summary>
    public string? value { get; set; }
}
