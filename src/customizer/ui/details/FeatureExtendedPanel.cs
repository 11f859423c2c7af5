/*
 * Shows one option in one of two layouts: a big picture with its description underneath, or a
 * swatch with title and description beside it. Populate chooses by HasImageExtended, and both
 * layouts end in ShowOnly, which clears both images before it loads the one needed, so the panel
 * holds one picture at a time. Init must run before the close button does anything, and a press
 * then only raises CloseButtonTouched; the panel does not hide itself.
 */
namespace com.kestrova.customizer.view;

/// <summary>An option at length: its big picture when it has one, or else its swatch, and its description.</summary>
public sealed class FeatureExtendedPanel : View
{
    const int PictureSize = 2048;

    /// <summary>The text beside the swatch.</summary>
    public required Label DescriptionText { get; init; }

    /// <summary>The text under the big picture.</summary>
    public Label? DescriptionExtendedText { get; init; }

    // Both own their textures.
    public required Image Image { get; init; }
    public required Image ImageBig { get; init; }

    public required Button CloseButton { get; init; }

    public Signal CloseButtonTouched { get; } = new();

    public void Init() => CloseButton.Clicked += CloseButtonTouched.Dispatch;

    public void Populate(FeatureCustomizerVO feature)
    {
        if (feature.HasImageExtended())
        {
            PopulateBigImage(feature);
            return;
        }

        DescriptionText.Show($"<b>{Translate(feature.title)}</b>\n\n{Translate(feature.description)}");
        DescriptionExtendedText?.Show("");
        ShowOnly(Image, feature.img_small);
    }

    public void PopulateBigImage(FeatureCustomizerVO feature)
    {
        // Each layout blanks the other's label, or the text of the option shown before would
        // linger.
        DescriptionText.Show("");
        DescriptionExtendedText?.Show(Translate(feature.description));
        ShowOnly(ImageBig, feature.img_extended);
    }

    public void UpdateFeature(FeatureCustomizerVO feature) => Populate(feature);

    public void SetVisible(bool isVisible) => Object.Active = isVisible;

    public static void Dispose(Image image) => image.Texture = null;

    public void Dispose()
    {
        Dispose(Image);
        Dispose(ImageBig);
    }

    void ShowOnly(Image picture, string? fileName)
    {
        // Clears the image about to be filled as well as the other, so the old texture is let go
        // before the next one loads.
        Dispose();
        Image.Object.Active = picture == Image;
        ImageBig.Object.Active = picture == ImageBig;
        picture.Texture = CustomizerAssetLoader.LoadCustomizerSprite(fileName, size: PictureSize);
    }
}
