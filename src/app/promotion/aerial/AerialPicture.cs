using Kestrova.Application.Templates;

namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>
/// Fills the standard aerial template from the data: the picture, an overlay for each typology and a holder for each point.
/// A promotion's own template that lays these out itself has no such component.
/// </summary>
public sealed class AerialPicture : Behaviour
{
    public required Template OverlayPrefab { get; init; }

    public required Template PointPrefab { get; init; }

    /// <param name="load">Gives the picture of a file name; the template frees it.</param>
    public void Fill(AerialProperties screen, IAerialData data, Func<string?, Texture?> load)
    {
        if (load(data.BaseImage) is { } picture)
        {
            Show(Object, picture);
            Rect.Aspect = (float)picture.Width / picture.Height;
        }
        foreach (var typology in data.Typologies)
            screen.TipologyObjects.Add(Show(OverlayPrefab.Instantiate(Object), load(typology.Image)));
        foreach (var point in data.NavigationPoints)
            screen.NavigationPoints.Add(Place(point));
    }

    // The points keep their size while the picture is zoomed.
    protected override void OnLateUpdate()
    {
        foreach (var child in Object.Children)
            child.Get<AerialNavigationPointProperties>()?.Transform.LocalScale = Vector3.One / Transform.LocalScale;
    }

    static SceneObject Show(SceneObject frame, Texture? texture) =>
        frame.Set<Image>(image => (image.OwnsTexture, image.Texture) = (true, texture));

    // A position is a share of the picture's width and height, from its bottom left.
    AerialNavigationPointProperties Place(IAerialNavigationPoint point)
    {
        var marker = PrefabObject.Instantiate(PointPrefab, Object).Named(point.Id ?? "")
            .At(Anchor.Point(Maths.Clamp01(point.Position.X), Maths.Clamp01(point.Position.Y))).Pivot(0.5f, 0.5f)
            .Set<Label>(label => label.Text = point.Title)
            .Set<Icon>(icon => icon.Glyph = GlyphOf(point.Type))
            .Set<Image>(background => background.Tint(point.Color));
        return marker.Require<AerialNavigationPointProperties>();
    }

    static Glyph GlyphOf(AerialNavigationPointType type) => type switch
    {
        AerialNavigationPointType.FullScreen => Icons.Picture,
        AerialNavigationPointType.Panoramic => Icons.LookAround,
        AerialNavigationPointType.Orbit => Icons.Cube,
        _ => Icons.Pin,
    };
}
