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
        var items = ApplicationModel.GetMenuItems();
        View.PopulateMenuItems(items, Marked(items));
        View.PopulateReserveFlat(enabled: false);
        View.PopulateCustomizer(Tile is ISalePromotionTile { CustomizerSettings.IsEnabled: true });
        View.PopulateCommunicationTools(ApplicationModel.GetContactItems().Count > 0);
        View.PopulateLegalAdvice();
        View.PopulateExitButton(isPromotion);
    }

    /// <summary>
    /// The current entry while its screen is shown. Once the user has gone on by other ways, as from the gallery back to the
    /// building, the first entry that leads to the screen shown; the current one still where none does.
    /// </summary>
    IMenuOption? Marked(IReadOnlyList<IMenuOption> items)
    {
        var current = ApplicationModel.CurrentMenuOption;
        var shown = StateMachine.CurrentState;
        if (current is null || current.State == shown)
            return current;
        return items.SelectMany(item => item.HasSubMenu ? item.SubMenu : [item]).FirstOrDefault(item => item.State == shown) ?? current;
    }

    void OnMenuOptionTouched(IMenuOption option)
    {
        ApplicationModel.CurrentMenuOption = option;
        MenuChanged.Dispatch(option);
    }
}
