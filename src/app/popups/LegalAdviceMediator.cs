/*
 * Shows the open promotion's legal advice, or the lobby's when no promotion is open.
 */
namespace Kestrova.Application.Mediators.Lobby.Component;

public sealed class LegalAdviceMediator : TextPopupMediator<LegalAdviceView, LegalAdviceProperties>
{
    /// <summary>
    /// A promotion without advice yields null and not the lobby's text, so the template's notice
    /// stays.
    /// </summary>
    protected override void OnRegister() => View.Initialize(
        ApplicationModel.CurrentPromotion is { } promotion ? promotion.Settings?.LegalAdvice : ApplicationModel.LobbySettings?.LegalAdvise);
}
