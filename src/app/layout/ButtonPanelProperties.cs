namespace AppAssetsCode.Properties.Lobby;

/// <summary>A panel that is filled with buttons from the server's data.</summary>
public abstract class ButtonPanelProperties : PrefabBehaviour
{
    public required SceneObject ContainerButtons { get; init; }
    public required Button CloseButton { get; init; }
}
