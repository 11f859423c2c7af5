using Kestrova.Application.Mediators.Lobby.Component;

namespace Kestrova.Application.Templates;

/// <summary>The dialogs of a phone call, the legal advice and the privacy texts.</summary>
sealed class PopupsDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Everywhere(State.Popup(StateType.Lobby_PhoneCall, PopupTemplates.PhoneCall))
        .Everywhere(State.Popup(StateType.Promotion_LegalAdvice, PopupTemplates.LegalAdvice))
        // Above the popups, so that a half-filled form is still there afterwards.
        .Everywhere(State.Popup(StateType.PrivacyPolicy, PopupTemplates.PrivacyPolicy) with { Layer = ScreenLayer.Alert })
        .Everywhere(State.Popup(StateType.DataProtection, PopupTemplates.PrivacyPolicy) with { Layer = ScreenLayer.Alert })
        .Bind<PhoneCallProperties, PhoneCallView, PhoneCallMediator>()
        .Bind<LegalAdviceProperties, LegalAdviceView, LegalAdviceMediator>()
        .Bind<PrivacyPolicyProperties, PrivacyPolicyView, PrivacyPolicyMediator>();
}
