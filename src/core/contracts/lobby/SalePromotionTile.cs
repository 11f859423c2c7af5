/*
 * Adds to the common tile what a promotion on sale needs: the file to open and the customizer
 * settings. PromotionFactory creates it for elements whose type equals TypeId.
 */
using Kestrova.CoreTech.DataContracts.Customizer;
using Kestrova.CoreTech.DataContracts.Customizer.Impl;

namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="ISalePromotionTile"/>
public sealed class SalePromotionTile : PromotionTile, ISalePromotionTile
{
    public const string PromotionUrlKey = "promotion_url";
    public const string CustomizerSettingsKey = "customizer";
    public const string TypeId = "sale";

    public string? PromotionUrl { get; set; }
    public ICustomizerSettings? CustomizerSettings { get; set; }

    public override string GetPromotionTileType() => TypeId;

    public override void Read(TypedNode value)
    {
        // Fills the shared properties first; the two lines below read further keys of the same
        // node.
        base.Read(value);
        PromotionUrl = value.ReadText(PromotionUrlKey);
        CustomizerSettings = value.ReadRecord<CustomizerSettings>(CustomizerSettingsKey);
    }
}
