/*
 * Keeps a screen's answers in screenResponses and announces each change, upon which
 * LeadAnswersMediator stores them in the model under screenType. Derived views call Begin first,
 * then pass changes to Answer.
 */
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

    protected void Begin(IFlatScreenVO screen, bool isLast)
    {
        screenType = screen.type;
        navigation.Init(prevEnabled: true, nextEnabled: !isLast);
    }

    protected void Answer(string? id, string? value)
    {
        screenResponses.Update(id, value);
        // Comes last, since the listener reads the updated sheet.
        onResponseChangedSignal.Dispatch();
    }
}
