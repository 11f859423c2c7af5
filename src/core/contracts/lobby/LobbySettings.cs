/*
 * Carries the lobby's legal texts, which InitData reads from the "settings" node inside "lobby";
 * Read overwrites all three properties, each from its own key.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="ILobbySettings"/>
public sealed class LobbySettings : ILobbySettings, IReadableRecord
{
    public const string LegalUrlKey = "legalUrl";
    public const string LegalAdviseKey = "legalAdvise";
    public const string PrivacyPolicyKey = "privacyPolicy";

    public string? LegalUrl { get; set; }
    public string? LegalAdvise { get; set; }
    public string? PrivacyPolicy { get; set; }

    public void Read(TypedNode value)
    {
        LegalUrl = value.ReadText(LegalUrlKey);
        LegalAdvise = value.ReadText(LegalAdviseKey);
        PrivacyPolicy = value.ReadText(PrivacyPolicyKey);
    }
}
