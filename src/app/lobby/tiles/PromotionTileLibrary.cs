/*
 * Holds the tile templates and circle colours, and picks a template by type id, with null for an
 * unknown or null type.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Libraries;

public sealed record PromotionTileLibrary(Template ComingSoonTile, Template SaleTile, Color ComingSoonCircleColor, Color SaleCircleColor)
{
    public Template? GetPrefab(string? type) => type switch
    {
        ComingSoonPromotionTile.TypeId => ComingSoonTile,
        SalePromotionTile.TypeId => SaleTile,
        _ => null,
    };
}
