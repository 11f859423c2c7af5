namespace Kestrova.Application.Templates;

/// <summary>The markers of the orbit view and the rooms, which keep their size at any distance.</summary>
static class PointTemplates
{
    public static readonly NavigationPointLibrary Navigation = new(
        Orbit: Marker("OrbitPoint", Icons.LookAround),
        Panoramic: Marker("PanoramicPoint", Icons.LookAround),
        Fixed: Marker("FixedPoint", Icons.Camera));

    /// <summary>Round the building, a point of no particular type is as a rule a render's.</summary>
    public static readonly NavigationPointLibrary OrbitNavigation =
        Navigation with { Panoramic = Marker("RenderPoint", Icons.Picture) };

    public static readonly InfoPointLibrary Info = new(
        InfoPoint: new("InfoPoint", () => Ui.InfoDot().With(new InfoPointProperties())),
        InfoPointBig: new("InfoPointBig", () => Ui.InfoDot().Size(56, 56).With(new InfoPointProperties())),
        InfoPointFixed: new("InfoPointFixed", () => Ui.InfoDot(Icons.Info).With(new InfoPointProperties())));

    static Template Marker(string name, Glyph icon) => new(name, () =>
        Ui.Marker(icon: icon).Out(out Label title).Out(out Button button).Out(out Image background).Out(out Canvas canvas)
            .With(new NavigationPointProperties { Title = title, Button = button, BackgroudImage = background, Canvas = canvas }));
}
