namespace Kestrova.Engine;

/// <summary>A header with a button on it, and the content that the button unfolds.</summary>
public sealed record AccordionItem(SceneObject Header, SceneObject Content)
{
    public bool IsOpen => Content.Active;
}
