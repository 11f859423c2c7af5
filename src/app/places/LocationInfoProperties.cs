namespace AppAssetsCode.Properties.Lobby;

public sealed class LocationInfoProperties : PrefabBehaviour
{
    public required Label Text { get; init; }

    /// <summary>None on a row that is only to be read.</summary>
    public Button? Button { get; init; }
}
