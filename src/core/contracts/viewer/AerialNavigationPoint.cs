/*
 * Carries one marker of the aerial view: what it leads to, and where and how it is drawn.
 * AerialData reads a list of them, and Read turns the type text into an enum value and the
 * position and colour into their own types.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IAerialNavigationPoint"/>
public sealed class AerialNavigationPoint : IAerialNavigationPoint, IReadableRecord
{
    public const string IdKey = "id";
    public const string TypeKey = "type";
    public const string TitleKey = "title";
    public const string PositionKey = "position";
    public const string WidthKey = "width";
    public const string ColorKey = "color";
    public const string ImageKey = "image";
    /// <summary>
    /// This and the two constants below are values of the "type" key, not keys themselves.
    /// </summary>
    public const string TypeFullScreenKey = "fullscreen";
    public const string TypePanoramicKey = "panoramic";
    public const string TypeOrbitKey = "orbit";

    public string? Id { get; set; }
    public AerialNavigationPointType Type { get; set; }
    public string? Title { get; set; }
    public Vector3 Position { get; set; }
    public int Width { get; set; }
    public Color Color { get; set; }
    public string? Image { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        // Only the exact texts match: "orbit" gives Orbit, while "Orbit", an unlisted text or null
        // gives Unknown, and the point is still read in full.
        Type = value.ReadText(TypeKey) switch
        {
            TypeFullScreenKey => AerialNavigationPointType.FullScreen,
            TypePanoramicKey => AerialNavigationPointType.Panoramic,
            TypeOrbitKey => AerialNavigationPointType.Orbit,
            _ => AerialNavigationPointType.Unknown,
        };
        Title = value.ReadText(TitleKey);
        Position = value.ReadVector(PositionKey);
        Width = value.ReadInt(WidthKey);
        // ReadColor can return null, which the property cannot hold, so the default value of Color
        // takes its place; a caller cannot tell that from the same colour given in the data.
        Color = value.ReadColor(ColorKey) ?? default;
        Image = value.ReadText(ImageKey);
    }
}
