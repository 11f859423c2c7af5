using com.kestrova.view.components;

namespace com.kestrova.view.screen;

/// <summary>A sub-screen that ends the flow with a form.</summary>
public abstract class LeadFormScreen : FormHostView, ILeadScreen
{
    public required LeadScreenNavigation navigation { get; init; }

    public void Show()
    {
        Object.Active = true;
        ShowEmptyState();
    }

    public void Hide() => Object.DestroyNow();
}
