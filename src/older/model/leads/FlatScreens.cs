using System.Globalization;
using com.kestrova.util;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.leads;

/// <summary>One step of the questionnaire about the flat that the buyer wants.</summary>
public interface IFlatScreenVO : IReadableRecord
{
    const string IdKey = "id";
    const string TypeKey = "type";

    string type { get; set; }

    /// <summary>Puts earlier answers back before the screen is shown again. Ids that the answers lack are skipped.</summary>
    void ApplyResponse(ILeadScreenResponse responses);
}

/// <summary>A screen of number selectors.</summary>
public sealed class LeadsFlatTypeScreenVO : IFlatScreenVO
{
    public const string SelectorsKey = "selectors";

    public string? id { get; set; }
    public string type { get; set; } = "";
    public List<LeadSelectorVO>? selectors { get; set; }

    public void AddSelector(LeadSelectorVO selector) => (selectors ??= []).Add(selector);

    public void Read(TypedNode value)
    {
        id = value.ReadText(IFlatScreenVO.IdKey);
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        foreach (var selector in value.ReadList<LeadSelectorVO>(SelectorsKey))
            AddSelector(selector);
    }

    public void ApplyResponse(ILeadScreenResponse responses)
    {
        foreach (var selector in selectors ?? [])
        {
            if (int.TryParse(responses.FindValue(selector.id), CultureInfo.InvariantCulture, out var number))
                selector.currentId = number;
        }
    }
}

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

/// <summary>A screen of texts to read.</summary>
public sealed class LeadsFlatTickersScreenVO : IFlatScreenVO
{
    public const string TextsKey = "texts";

    public string? id { get; set; }
    public string type { get; set; } = "";
    public List<string>? texts { get; set; }

    public void AddText(string text) => (texts ??= []).Add(text);

    public void ApplyResponse(ILeadScreenResponse responses) { }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IFlatScreenVO.IdKey);
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        foreach (var text in value.ReadList(TextsKey, text => text.AsText() ?? ""))
            AddText(text);
    }
}

/// <summary>The screen with the contact form.</summary>
public sealed class LeadsFlatUserDataScreenVO : IFlatScreenVO
{
    public string type { get; set; } = "";
    public UserDataVO userData { get; set; } = new();

    public void ApplyResponse(ILeadScreenResponse responses) { }

    public void Read(TypedNode value)
    {
        type = value.ReadText(IFlatScreenVO.TypeKey) ?? "";
        userData = UserDataParser.Parse(value.Required(UserDataVO.UserDataKey));
    }
}
