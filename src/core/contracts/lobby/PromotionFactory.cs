namespace Kestrova.CoreTech.DataContracts.Impl;

public static class PromotionFactory
{
    public const string TypeKey = "type";

    /// <summary>The tile that the element's type names; null for a type that this build does not know.</summary>
    public static IPromotionTile? CreateFrom(TypedNode element) => element.ReadText(TypeKey) switch
    {
        ComingSoonPromotionTile.TypeId => Json.ToObject<ComingSoonPromotionTile>(element),
        SalePromotionTile.TypeId => Json.ToObject<SalePromotionTile>(element),
        _ => null,
    };
}
