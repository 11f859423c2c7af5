/*
 * Drives the popups for a phone call, the legal advice and the privacy policy. The base class
 * makes closing return to the previous state and disposes the view on removal; each subclass picks
 * its text or contact from the model in OnRegister and hands it to its view. When that is missing
 * the view gets null, and the template's own text stays.
 */
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;

namespace Kestrova.Application.Mediators.Lobby.Component;

public abstract class TextPopupMediator<TView, TProperties> : Mediator
    where TView : TextPopupView<TProperties>
    where TProperties : TextPopupProperties
{
    [Inject] public required TView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    /// <summary>
    /// Kept out of OnRegister, so subclasses can override that without calling the base.
    /// </summary>
    protected override void OnBeforeRegister() => View.Closed.Listen(this, () => StateMachine.TransitionToState(StateType.Previous_State));

    protected override void OnRemove() => View.Dispose();
}

/// <summary>Dials as soon as the popup is shown.</summary>
public sealed class PhoneCallMediator : TextPopupMediator<PhoneCallView, PhoneCallProperties>
{
    protected override void OnRegister()
    {
        // The cast gives null for a missing contact or one of another type; the popup still opens,
        // and nothing is dialled.
        var item = ApplicationModel.GetContactData(ContactType.Phone) as PhoneContactData;
        View.Initialize(item);
        if (!string.IsNullOrWhiteSpace(item?.Phone))
            Opener.Open(item.Phone.FormattedPhone());
    }
}

public sealed class LegalAdviceMediator : TextPopupMediator<LegalAdviceView, LegalAdviceProperties>
{
    /// <summary>
    /// An open promotion decides alone: if its Settings is null the text is null, even when the
    /// lobby has one.
    /// </summary>
    protected override void OnRegister() => View.Initialize(
        ApplicationModel.CurrentPromotion is { } promotion ? promotion.Settings?.LegalAdvice : ApplicationModel.LobbySettings?.LegalAdvise);
}

public sealed class PrivacyPolicyMediator : TextPopupMediator<PrivacyPolicyView, PrivacyPolicyProperties>
{
    protected override void OnRegister() => View.Initialize(ApplicationModel.PrivacyPolicy);
}
