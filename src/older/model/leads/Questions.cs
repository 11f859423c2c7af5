using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>Asks for a number, such as that of bedrooms.</summary>
public sealed class LeadSelectorVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string MinValueKey = "minValue";
    public const string MaxValueKey = "maxValue";

    public string? id { get; set; }
    public string? title { get; set; }
    public int minValue { get; set; }
    public int maxValue { get; set; }

    /// <summary>The number chosen.</summary>
    public int currentId { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        minValue = value.ReadInt(MinValueKey);
        maxValue = value.ReadInt(MaxValueKey);
    }
}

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
