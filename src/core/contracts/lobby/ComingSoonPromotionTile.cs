namespace Kestrova.CoreTech.DataContracts.Impl;

/// <summary>A promotion not yet on sale, which opens the form for those interested.</summary>
public sealed class ComingSoonPromotionTile : PromotionTile
{
    public const string ComingSoonImageUrlKey = "coming_soon_image_url";
    public const string TypeId = "coming_soon";

    public string? ComingSoonImageUrl { get; set; }

    public override string GetPromotionTileType() => TypeId;

    public override void Read(TypedNode value)
    {
        base.Read(value);
        ComingSoonImageUrl = value.ReadText(ComingSoonImageUrlKey);
    }
}
