/*
 * Gives the privacy policy popup its own view; TextPopupView does the work.
 */
namespace Kestrova.Application.Views.Lobby;

public sealed class PrivacyPolicyView : TextPopupView<PrivacyPolicyProperties>;
