/*
 * Connects the questionnaire's views to the injected signals and to the model that stores answers.
 * Each mediator does its work in OnRegister, where it listens to its view's signals. For the main
 * screens, the foot navigation and the tickers, a press is simply dispatched again on an injected
 * signal. The rooms and questions screens share a generic base, which writes their answers to
 * LeadsModel whenever the view reports a change.
 */
using com.kestrova.view.components;
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

/// <summary>
/// Serves the main screen with two offers; each press keeps its own signal, so listeners can tell
/// the choices apart.
/// </summary>
public sealed class LeadMainFlatPricesCombinedMediator : Mediator
{
    [Inject] public required LeadMainFlatPricesCombined view { get; init; }
    [Inject] public required LeadMainScreenFlatPressedSignal flatPressedSignal { get; init; }
    [Inject] public required LeadMainScreenPricesPressedSignal pricesPressedSignal { get; init; }

    protected override void OnRegister()
    {
        view.mainScreenFlatPressedSignal.Listen(this, flatPressedSignal.Dispatch);
        view.mainScreenPricesPressedSignal.Listen(this, pricesPressedSignal.Dispatch);
    }
}

/// <summary>
/// Dispatches the same injected signal type as the combined screen, so a listener need not know
/// which main screen was shown.
/// </summary>
public sealed class LeadMainFlatOnlyMediator : Mediator
{
    [Inject] public required LeadMainFlatOnly view { get; init; }
    [Inject] public required LeadMainScreenFlatPressedSignal flatPressedSignal { get; init; }

    protected override void OnRegister() => view.mainScreenFlatPressedSignal.Listen(this, flatPressedSignal.Dispatch);
}

/// <summary>
/// Shares its outgoing signal type with the combined screen's prices offer, so both lead to the
/// same listeners.
/// </summary>
public sealed class LeadMainPricesOnlyMediator : Mediator
{
    [Inject] public required LeadMainPricesOnly view { get; init; }
    [Inject] public required LeadMainScreenPricesPressedSignal pricesPressedSignal { get; init; }

    protected override void OnRegister() => view.mainScreenPricesPressedSignal.Listen(this, pricesPressedSignal.Dispatch);
}

/// <summary>
/// Works for any sub-screen that carries a LeadScreenNavigation, as it depends on that component
/// and not on the screen around it.
/// </summary>
public sealed class LeadScreenNavigationMediator : Mediator
{
    [Inject] public required LeadScreenNavigation view { get; init; }
    [Inject] public required LeadPrevScreenFlatPressedSignal prevPressedSignal { get; init; }
    [Inject] public required LeadNextScreenFlatPressedSignal nextPressedSignal { get; init; }

    protected override void OnRegister()
    {
        view.prevButtonTouchedSignal.Listen(this, prevPressedSignal.Dispatch);
        view.nextButtonTouchedSignal.Listen(this, nextPressedSignal.Dispatch);
    }
}

/// <summary>
/// Exists because the tickers screen has a submit button of its own, outside LeadScreenNavigation.
/// </summary>
public sealed class LeadFlatTickersMediator : Mediator
{
    [Inject] public required LeadFlatTickersView view { get; init; }
    [Inject] public required LeadNextScreenFlatPressedSignal nextPressedSignal { get; init; }

    /// <summary>
    /// A submit goes out on the signal type used for the next button, so the flow advances in the
    /// same way for either.
    /// </summary>
    protected override void OnRegister() => view.submitButtonTouchedSignal.Listen(this, nextPressedSignal.Dispatch);
}

/// <summary>Keeps a screen's answers, so that the next screen of its type can start from them.</summary>
public abstract class LeadAnswersMediator<TView> : Mediator where TView : LeadAnswersView
{
    [Inject] public required TView view { get; init; }
    /// <summary>
    /// Holds the answers outside the view, so they outlast a screen that is destroyed.
    /// </summary>
    [Inject] public required LeadsModel leadsModel { get; init; }

    /// <summary>
    /// The lambda reads the type and the responses at the moment of each change, not at
    /// registration, so the model receives the current answers. They are filed under the screen's
    /// type.
    /// </summary>
    protected override void OnRegister() =>
        view.onResponseChangedSignal.Listen(this, () => leadsModel.UpdateResponse(view.screenType, view.screenResponses));
}

/// <summary>
/// Has no body: naming the view type is enough, since the base does the listening and storing.
/// </summary>
public sealed class LeadFlatRoomsMediator : LeadAnswersMediator<LeadFlatRoomsView>;

/// <summary>
/// Shares the base's behaviour with the rooms mediator; the answers stay apart through each view's
/// screenType.
/// </summary>
public sealed class LeadFlatQuestionsMediator : LeadAnswersMediator<LeadFlatQuestionsView>;
