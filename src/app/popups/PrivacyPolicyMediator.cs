/*
 * Hands the model's privacy policy to the popup's view when it registers.
 */
namespace Kestrova.Application.Mediators.Lobby.Component;

public sealed class PrivacyPolicyMediator : TextPopupMediator<PrivacyPolicyView, PrivacyPolicyProperties>
{
    protected override void OnRegister() => View.Initialize(ApplicationModel.PrivacyPolicy);
}
