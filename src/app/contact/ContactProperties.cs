namespace AppAssetsCode.Properties.Lobby;

public sealed class ContactProperties : ButtonPanelProperties
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required ContactButtonLibrary ContactButtonLibrary { get; init; }
}

public sealed class ContactButtonProperties : PrefabBehaviour
{
    public required Graphic Image { get; init; }
    public required Label Text { get; init; }
    public required Button Button { get; init; }
}

/// <summary>No view is bound to it.</summary>
public sealed class LobbyContactProperties : ButtonPanelProperties;
