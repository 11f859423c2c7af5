/*
 * Turns one node of the viewer's content into an information marker, used both by the orbit view
 * and by panoramic rooms. Read does the whole job: it looks up each key on the node and stores the
 * converted value in the matching property.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IInfoPoint"/>
public sealed class InfoPoint : IInfoPoint, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string CustomIconKey = "customIcon";
    public const string IsFixedKey = "isFixed";
    public const string ImageKey = "image";
    public const string PositionKey = "position";
    /// <summary>
    /// The key is shorter than the property it fills: "rotY" ends up in StaticRotY. Renaming the
    /// property is harmless to the content, changing the key is not.
    /// </summary>
    public const string StaticRotYKey = "rotY";
    public const string StaticCamPosKey = "staticCamPos";
    public const string ScaleKey = "scale";
    public const string IsBigKey = "isBig";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? CustomIcon { get; set; }
    public bool IsFixed { get; set; }
    public string? Image { get; set; }
    public Vector3 Position { get; set; }
    public float StaticRotY { get; set; }
    public Vector3 StaticCamPos { get; set; }
    public float Scale { get; set; }
    public bool IsBig { get; set; }

    /// <summary>
    /// Assigns every property, so reading a second node into the same instance replaces all the
    /// earlier values.
    /// </summary>
    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        Description = value.ReadText(DescriptionKey);
        CustomIcon = value.ReadText(CustomIconKey);
        IsFixed = value.ReadBool(IsFixedKey);
        Image = value.ReadText(ImageKey);
        Position = value.ReadVector(PositionKey);
        StaticRotY = value.ReadFloat(StaticRotYKey);
        StaticCamPos = value.ReadVector(StaticCamPosKey);
        Scale = value.ReadFloat(ScaleKey);
        IsBig = value.ReadBool(IsBigKey);
    }
}
