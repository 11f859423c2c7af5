namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyComingSoonProperties : LeadFormProperties
{
    public required Graphic Image { get; init; }

    /// <summary>Names the promotion that the form is about.</summary>
    public required Label Subject { get; init; }
}
