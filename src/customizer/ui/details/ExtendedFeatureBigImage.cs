namespace com.kestrova.customizer.view;

// Parts for a promotion that brings its own templates. The standard ones do without them.

public sealed class ExtendedFeatureBigImage : Component
{
    public required Image image { get; init; }
    public required Image bkgImage { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
