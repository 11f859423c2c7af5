/*
 * Keeps a template for each of six category types and picks one by type; another value gives null,
 * which ICategoryFactory allows for as a missing view.
 */
namespace Kestrova.Application.Libraries;

public sealed record LobbyCategoryLibrary(
    Template Featured, Template NearBy, Template ComingSoon, Template All, Template Commercializing, Template Sold)
{
    public Template? GetPrefab(LobbyCategoryType type) => type switch
    {
        LobbyCategoryType.Featured => Featured,
        LobbyCategoryType.NearBy => NearBy,
        LobbyCategoryType.ComingSoon => ComingSoon,
        LobbyCategoryType.All => All,
        LobbyCategoryType.Commercializing => Commercializing,
        LobbyCategoryType.Sold => Sold,
        _ => null,
    };
}
