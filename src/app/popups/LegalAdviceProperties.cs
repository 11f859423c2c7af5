/*
 * Gives the legal advice popup its own type for binding.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LegalAdviceProperties : TextPopupProperties;
