namespace com.kestrova.view.panoramic.component;

/// <summary>The parts of one option in the menu of rooms or of axonometric models.</summary>
public sealed class MenuPanoramicOptionComponent : View
{
    /// <summary>Shown on the open place's option only.</summary>
    public required Graphic selectedLine { get; init; }

    public required Image background { get; init; }
    public required Label title { get; init; }
}
