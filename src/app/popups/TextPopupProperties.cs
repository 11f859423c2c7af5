namespace AppAssetsCode.Properties.Lobby;

/// <summary>A popup that has a text to read and a way to close it.</summary>
public abstract class TextPopupProperties : PrefabBehaviour
{
    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Button CloseButton { get; init; }
}
