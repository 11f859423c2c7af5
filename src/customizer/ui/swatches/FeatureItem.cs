namespace com.kestrova.customizer.view;

/// <summary>The look of an option's tile: its swatch in a frame, over its name.</summary>
public sealed class FeatureItem : Component
{
    const int ThumbnailSize = 256;

    public required Button button { get; init; }

    /// <summary>The swatch. It owns its texture.</summary>
    public required Image customImage { get; init; }

    /// <summary>The frame around the swatch.</summary>
    public required Image background { get; init; }

    public Label? caption { get; init; }
    public Color selectedColor { get; init; } = Palette.Accent;
    public Color unselectedColor { get; init; } = Color.Clear;

    public FeatureCustomizerVO? feature { get; private set; }

    public Signal<FeatureCustomizerVO> touched { get; } = new();

    public void Init(FeatureCustomizerVO featureVO)
    {
        feature = featureVO;
        CreateSprite(CustomizerAssetLoader.LoadCustomizerSprite(featureVO.img_small, size: ThumbnailSize));
        caption?.Text = Translate(featureVO.title);
        button.Clicked += () => touched.Dispatch(featureVO);
        SetSelected(false);
    }

    public void SetSelected(bool isSelected)
    {
        background.Color = isSelected ? selectedColor : unselectedColor;
        caption?.Color = isSelected ? Palette.Ink : Palette.Muted;
        button.Interactable = !isSelected;
    }

    /// <summary>A new copy of the swatch's picture, which the caller disposes or passes to <see cref="CreateSprite"/>.</summary>
    public Texture? CreateTexture() => CustomizerAssetLoader.LoadCustomizerTexture(feature?.img_small, size: ThumbnailSize);

    /// <summary>Takes a texture over as the swatch, which shows the middle of it.</summary>
    public void CreateSprite(Texture? texture) => customImage.Texture = texture;

    public void Dispose() => customImage.Texture = null;
}
