/*
 * Gives the privacy policy popup its own type for binding.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PrivacyPolicyProperties : TextPopupProperties;
