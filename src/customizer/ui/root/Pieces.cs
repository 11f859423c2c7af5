namespace com.kestrova.customizer.view;

/// <summary>What the customizer's templates and views have in common.</summary>
static class Pieces
{
    /// <summary>Where panels begin, beneath the main menu's buttons.</summary>
    public const float BelowTopBar = Metrics.Edge + Metrics.Touch + 12;

    public static SceneObject MenuEntry(string caption, Glyph icon, out Button button) =>
        Ui.ListRow(Translate(caption), icon).Out(out button);

    /// <summary>Hands out a picture's image, which from now on frees each texture that it is done with.</summary>
    public static SceneObject OwningTexture(this SceneObject picture, out Image image)
    {
        picture.Out(out image);
        image.OwnsTexture = true;
        return picture;
    }

    /// <summary>For a label that shows what somebody typed, tags and all.</summary>
    public static SceneObject Literal(this SceneObject text) => text.Set<Label>(label => label.IsLiteral = true);

    /// <summary>Sets a text, and takes the label out of the layout while there is none.</summary>
    public static void Show(this Label label, string? text)
    {
        label.Text = text;
        label.Object.Active = label.Text != "";
    }

    /// <summary>The image behind a button.</summary>
    public static Image Backing(this Button button) => button.Object.Require<Image>();
}
