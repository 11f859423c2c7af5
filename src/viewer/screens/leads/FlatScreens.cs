/*
 * Fills the questionnaire's flat screens from their configuration: steppers for rooms, lists for
 * questions and plain lines for tickers. The first two share LeadAnswersView, where a change goes
 * through Answer into screenResponses and on by signal to LeadAnswersMediator, which stores the
 * sheet in LeadsModel under screenType. Tickers collect no answers and offer a submit button
 * instead. LeadAdquisitionScreen calls Init on each before Show.
 */
using System.Globalization;
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

/// <summary>A flat screen that fills in an answer sheet.</summary>
public abstract class LeadAnswersView : LeadScreen
{
    public required LeadScreenNavigation navigation { get; init; }

    public string screenType { get; private set; } = "";
    public LeadScreenResponse screenResponses { get; } = new();
    public Signal onResponseChangedSignal { get; } = new();

    /// <summary>
    /// Runs before the rows are added, so that screenType names the sheet by the time an answer can
    /// be given.
    /// </summary>
    protected void Begin(IFlatScreenVO screen, bool isLast)
    {
        screenType = screen.type;
        navigation.Init(prevEnabled: true, nextEnabled: !isLast);
    }

    protected void Answer(string? id, string? value)
    {
        // The sheet is updated before the signal, because the listener reads it from the view.
        screenResponses.Update(id, value);
        onResponseChangedSignal.Dispatch();
    }
}

public sealed class LeadFlatRoomsView : LeadAnswersView
{
    /// <summary>Adds a stepper to the screen.</summary>
    public required Func<LeadSelectorNumberStepper> AddStepper { get; init; }

    public List<LeadSelectorNumberStepper> listSelectors { get; } = [];

    public void Init(LeadsFlatTypeScreenVO screen, bool isLast = false)
    {
        Begin(screen, isLast);
        foreach (var selector in screen.selectors ?? [])
        {
            var stepper = AddStepper();
            stepper.Init(selector);
            // Invariant formatting keeps the stored text the same on a device of any language.
            stepper.selectorChangedSignal.Listen(this, (id, value) => Answer(id, value.ToString(CultureInfo.InvariantCulture)));
            listSelectors.Add(stepper);
            screenResponses.AddResponseType(selector.id);
        }
    }
}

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
            // The signal carries the question's id and then the option's, the order that Answer
            // expects.
            row.onSelectionChangedSignal.Listen(this, Answer);
            listQuestions.Add(row);
            screenResponses.AddResponseType(question.id);
        }
    }
}

/// <summary>Texts to read, and a button that leads on.</summary>
public sealed class LeadFlatTickersView : LeadScreen
{
    public required LeadScreenNavigation navigation { get; init; }
    public required Button submitButton { get; init; }

    /// <summary>Adds a line to the screen.</summary>
    public required Func<Label> AddText { get; init; }

    public List<Label> texts { get; } = [];
    public Signal submitButtonTouchedSignal { get; } = new();

    public void Init(LeadsFlatTickersScreenVO screen, bool isLast = false)
    {
        foreach (var text in screen.texts ?? [])
        {
            texts.Add(AddText());
            texts[^1].Text = text;
        }
        // The submit button takes the place of the next button, which is turned off below; on the
        // last screen neither is shown.
        submitButton.Object.Active = !isLast;
        submitButton.Clicked += submitButtonTouchedSignal.Dispatch;
        navigation.Init(prevEnabled: true, nextEnabled: false);
    }
}
