using com.kestrova.model.vo.leads;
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

/// <summary>The request for a visit.</summary>
public sealed class LeadFlatUserDataView : LeadFormScreen
{
    public required Button phoneCallButton { get; init; }

    public Signal callPhonePressedSignal { get; } = new();

    public void Init(LeadsFlatUserDataScreenVO screen)
    {
        InitForm(screen.userData, useCommentDefaultText: true);
        phoneCallButton.Clicked += callPhonePressedSignal.Dispatch;
        navigation.Init(prevEnabled: false, nextEnabled: false);
    }
}

/// <summary>The request for the price list.</summary>
public sealed class LeadPricesUserDataView : LeadFormScreen
{
    protected override string NotReadyMessage => "Completa los campos obligatorios. " + base.NotReadyMessage.Replace("\n", "");

    public void Init(UserDataVO form)
    {
        // The comment's default text asks for a visit, which is not what this buyer wants.
        InitForm(form, useCommentDefaultText: false);
        navigation.Init(prevEnabled: true, nextEnabled: false);
    }
}
