/*
 * Builds a stepper for each configured selector and stores its number in the answer sheet as text.
 * A null list adds none.
 */
using System.Globalization;
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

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
            // The stepper sends an int while Answer takes text, and the invariant culture keeps
            // that text independent of the device's language.
            stepper.selectorChangedSignal.Listen(this, (id, value) => Answer(id, value.ToString(CultureInfo.InvariantCulture)));
            listSelectors.Add(stepper);
            screenResponses.AddResponseType(selector.id);
        }
    }
}
