/*
 * Gives the phone call popup its own type for binding.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PhoneCallProperties : TextPopupProperties;
