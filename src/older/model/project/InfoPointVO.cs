/*
 * Holds the values of one information marker, which Read fills from a JSON node by looking up each
 * member under the key constant declared for it. Nothing is checked or derived here, so the
 * properties hold whatever the typed readers return, and other code can set them afterwards.
 */
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo;

/// <summary>A marker that tells something, in the orbit view or within a room.</summary>
public sealed class InfoPointVO : IReadableRecord
{
    /// <summary>
    /// The keys are the member names in the stored document, so a changed value no longer matches
    /// documents already written.
    /// </summary>
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string PositionKey = "position";
    public const string StaticRotYKey = "staticRotY";
    public const string StaticCamPosKey = "staticCamPos";
    public const string ScaleKey = "scale";
    public const string IsBigKey = "isBig";
    public const string CustomIconKey = "customIcon";
    public const string IsFixedKey = "isFixed";
    public const string ImageKey = "image";

    public string? id { get; set; }
    public string? title { get; set; }
    public string? description { get; set; }
    public string? customIcon { get; set; }
    public bool isFixed { get; set; }
    public string? image { get; set; }
    public Vector3 position { get; set; }
    public float staticRotY { get; set; }

    /// <summary>Where the orbit camera flies to look at the point.</summary>
    public Vector3 staticCamPos { get; set; }

    public float scale { get; set; }
    public bool isBig { get; set; }

    /// <summary>
    /// Assigns every property, so reading a second node into the same object leaves nothing of the
    /// first.
    /// </summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        description = value.ReadText(DescriptionKey);
        position = value.ReadVector(PositionKey);
        staticRotY = value.ReadFloat(StaticRotYKey);
        staticCamPos = value.ReadVector(StaticCamPosKey);
        scale = value.ReadFloat(ScaleKey);
        isBig = value.ReadBool(IsBigKey);
        customIcon = value.ReadText(CustomIconKey);
        isFixed = value.ReadBool(IsFixedKey);
        image = value.ReadText(ImageKey);
    }
}
