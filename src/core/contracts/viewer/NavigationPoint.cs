/*
 * Turns one node into a touchable point, for the orbit view and for panoramic rooms alike. Read
 * converts each field by its key and substitutes a colour when the node yields none.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="INavigationPoint"/>
public sealed class NavigationPoint : INavigationPoint, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string PositionKey = "position";
    public const string ScaleKey = "scale";
    public const string TypeKey = "type";
    /// <summary>
    /// These two keys use underscores, unlike the camel case found elsewhere in the viewer's
    /// content, and must match it exactly.
    /// </summary>
    public const string FixedPositionKey = "fixed_position";
    public const string FixedTargetKey = "fixed_target";
    public const string ColorKey = "color";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public Vector3 Position { get; set; }
    public float Scale { get; set; }
    public string? Type { get; set; }
    public Vector3 FixedPosition { get; set; }
    public Vector3 FixedTarget { get; set; }
    public Color Color { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        Position = value.ReadVector(PositionKey);
        Scale = value.ReadFloat(ScaleKey);
        Type = value.ReadText(TypeKey);
        FixedPosition = value.ReadVector(FixedPositionKey);
        FixedTarget = value.ReadVector(FixedTargetKey);
        // Color is a non-nullable value, so a null result from ReadColor becomes white here.
        Color = value.ReadColor(ColorKey) ?? Color.White;
    }
}
