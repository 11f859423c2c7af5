using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

/// <summary>Keeps a screen's answers, so that the next screen of its type can start from them.</summary>
public abstract class LeadAnswersMediator<TView> : Mediator where TView : LeadAnswersView
{
    [Inject] public required TView view { get; init; }
    [Inject] public required LeadsModel leadsModel { get; init; }

    protected override void OnRegister() =>
        view.onResponseChangedSignal.Listen(this, () => leadsModel.UpdateResponse(view.screenType, view.screenResponses));
}
