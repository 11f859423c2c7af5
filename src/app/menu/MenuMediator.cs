using Kestrova.Application.Views.Menu;

namespace Kestrova.Application.Mediators.Lobby;

public sealed class MenuMediator : Mediator
{
    [Inject] public required MenuView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required MenuChanged MenuChanged { get; init; }
    [Inject] public required LaunchCustomizer LaunchCustomizer { get; init; }
    [Inject] public required LeavePromotion LeavePromotion { get; init; }

    /// <summary>The open promotion's tile; null in the lobby, and for a promotion whose id no tile bears.</summary>
    IPromotionTile? Tile => ApplicationModel.CurrentPromotion is { } promotion ? ApplicationModel.GetPromotionTile(promotion.Id) : null;

    protected override void OnRegister()
    {
        Log.Debug("MenuMediator OnRegister");
        View.Initialize();
        Configure();
        View.ExitTouched.Listen(this, LeavePromotion.Dispatch);
        View.LegalAdviceTouched.Listen(this, () => StateMachine.TransitionToState(StateType.Promotion_LegalAdvice));
        View.MenuOptionTouched.Listen(this, OnMenuOptionTouched);
        View.CustomizerTouched.Listen(this, () => LaunchCustomizer.Dispatch((ISalePromotionTile)Tile!));
    }

    protected override void OnRemove()
    {
        Log.Debug("MenuMediator OnRemove");
        View.Dispose();
    }

    void Configure()
    {
        var isPromotion = ApplicationModel.IsPromotionSelected;
        View.PopulateClientAccess(enabled: false, "¡Bienvenido!", isLoggedIn: false);
        View.PopulateHeader(isPromotion, Tile?.Title ?? ApplicationModel.CurrentPromotion?.IntroData?.Title, Tile?.Description);
        View.PopulateMenuItems(ApplicationModel.GetMenuItems(), ApplicationModel.CurrentMenuOption);
        View.PopulateReserveFlat(enabled: false);
        View.PopulateCustomizer(Tile is ISalePromotionTile { CustomizerSettings.IsEnabled: true });
        View.PopulateCommunicationTools(ApplicationModel.GetContactItems().Count > 0);
        View.PopulateLegalAdvice();
        View.PopulateExitButton(isPromotion);
    }

    void OnMenuOptionTouched(IMenuOption option)
    {
        ApplicationModel.CurrentMenuOption = option;
        MenuChanged.Dispatch(option);
    }
}
