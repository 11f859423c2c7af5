using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Mediators.Promotion;

/// <summary>Fills the intro and leaves the promotion from it. Entering is left to the button's transition trigger.</summary>
public sealed class IntroMediator : TransitionStateMediator
{
    Texture? _image;

    [Inject] public required IntroView View { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IAnalyticsModel AnalyticsModel { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required LeavePromotion LeavePromotion { get; init; }

    protected override void OnRegister()
    {
        var promotion = ApplicationModel.CurrentPromotion;
        _image = AssetsModel.LoadImage(promotion, promotion?.IntroData?.Image);
        View.Initialize(promotion?.IntroData, _image);
        View.SetFirstScreen(promotion.FirstScreen());
        View.CloseSelected.Listen(this, OnCloseSelected);
        AnalyticsModel.LogEnterPromotion();
    }

    protected override void OnRemove() => _image?.Dispose();

    void OnCloseSelected() => LeavePromotion.Dispatch();
}
