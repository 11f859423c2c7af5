namespace AppAssetsCode.Properties.Lobby;

public abstract class LeadFormProperties : PrefabBehaviour
{
    public required FormularyProperties Form { get; init; }
    public required Toggle PrivacyPolicyToggle { get; init; }

    /// <summary>Opens the legal address. The request for information has none.</summary>
    public Button? PrivacyPolicyButton { get; init; }

    public required Label MessageText { get; init; }
    public required Button SendButton { get; init; }
    public required Button CloseButton { get; init; }
}
