using com.kestrova.model.vo.leads;

namespace com.kestrova.view.screen;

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
