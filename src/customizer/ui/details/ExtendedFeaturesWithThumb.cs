namespace com.kestrova.customizer.view;

// Parts for a promotion that brings its own templates. The standard ones do without them.

public sealed class ExtendedFeaturesWithThumb : Component
{
    public required Image thumb { get; init; }
    public required Label title { get; init; }
    public required Label description { get; init; }
    public required Button closeButton { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
