/*
 * Shows the configured texts, one label each, and collects no answers. LeadFlatTickersMediator
 * turns the submit button's signal into the step to the next screen.
 */
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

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
        // Stands in for the next button, which is turned off below; the last screen shows neither.
        submitButton.Object.Active = !isLast;
        submitButton.Clicked += submitButtonTouchedSignal.Dispatch;
        navigation.Init(prevEnabled: true, nextEnabled: false);
    }
}
