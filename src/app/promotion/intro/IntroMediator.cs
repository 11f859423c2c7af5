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
        View.EnterSelected.Listen(this, OnEnterSelected);
        View.CloseSelected.Listen(this, OnCloseSelected);
        AnalyticsModel.LogEnterPromotion();
    }

    protected override void OnRemove() => _image?.Dispose();

    // The enter button's transition trigger names the next screen; there is nothing to add here.
    static void OnEnterSelected() { }

    void OnCloseSelected() => LeavePromotion.Dispatch();
}
