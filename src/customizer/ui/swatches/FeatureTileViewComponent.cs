namespace com.kestrova.customizer.view;

/// <summary>The part of a tile that reports a touch, also while its option is the chosen one.</summary>
public sealed class FeatureTileViewComponent : ListItem
{
    public FeatureCustomizerVO? feature { get; set; }

    public Signal<FeatureCustomizerVO> touched { get; } = new();

    protected override void OnTap()
    {
        if (feature is not null)
            touched.Dispatch(feature);
    }
}
