namespace com.kestrova.customizer.view;

// Parts for a promotion that brings its own templates. The standard ones do without them.

/// <summary>An option's swatch, large, with its title and price.</summary>
public sealed class FeatureMoreInfoPanel : View
{
    public required SceneObject moreInfoFeatureInfoPanel { get; init; }
    public required Button closeButton { get; init; }
    public required Image imageFeature { get; init; }
    public required Label description { get; init; }
    public required Label price { get; init; }

    public void Init() => closeButton.Clicked += () => moreInfoFeatureInfoPanel.Active = false;

    public void Populate(FeatureCustomizerVO feature)
    {
        imageFeature.OwnsTexture = true;
        imageFeature.Texture = CustomizerAssetLoader.LoadCustomizerSprite(feature.img_small, size: 2048);
        description.Text = feature.title;
        price.Text = $"{Translate("PRECIO")}: {feature.FormattedPriceString()}";
    }

    public void Dispose() => imageFeature.Texture = null;
}
