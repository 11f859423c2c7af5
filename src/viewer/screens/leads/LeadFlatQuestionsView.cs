/*
 * Builds one row for each configured question and passes the chosen option's id through Answer to
 * the answer sheet. A null list adds no rows.
 */
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

public sealed class LeadFlatQuestionsView : LeadAnswersView
{
    /// <summary>Adds a question to the screen.</summary>
    public required Func<LeadQuestion> AddQuestion { get; init; }

    public List<LeadQuestion> listQuestions { get; } = [];

    public void Init(LeadsFlatQuestionsScreenVO screen, bool isLast = false)
    {
        Begin(screen, isLast);
        foreach (var question in screen.questions ?? [])
        {
            var row = AddQuestion();
            row.Init(question);
            // The question's id and the option's arrive in the order of Answer's parameters.
            row.onSelectionChangedSignal.Listen(this, Answer);
            listQuestions.Add(row);
            screenResponses.AddResponseType(question.id);
        }
    }
}
