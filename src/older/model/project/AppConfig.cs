/*
 * Collects a project's views in lists that stay null until the first Add call creates them, so a
 * reader must allow for null. The two lookups, by id and by navigation point, share FindCategory,
 * which accepts a category's own id or that of one of its rooms. Both throw when nothing matches.
 */
using com.kestrova.model.vo;
using com.kestrova.model.vo.gallery;
using com.kestrova.model.vo.location;
using com.kestrova.model.vo.orbit;
using com.kestrova.model.vo.panoramic;
using com.kestrova.view.aerial.data;

namespace com.kestrova.model;

/// <inheritdoc/>
public sealed class AppConfig : IAppConfig
{
    public List<NavigationPointOrbitVO>? navPointsOrbit { get; set; }
    public List<InfoPointVO>? infoPointsOrbit { get; set; }
    public List<PanoramicCategoryVO>? panoramicsCategories { get; set; }
    public List<GalleryCategoryVO>? galleryCategories { get; set; }
    public OrbitCameraProperties? orbitCameraProperties { get; set; }
    public WaypointsCameraProperties? waypointCameraProperties { get; set; }
    public AerialViewData? AerialData { get; set; }
    public LocationVO? location { get; set; }

    public void AddNavigationPointOrbit(NavigationPointOrbitVO point) => (navPointsOrbit ??= []).Add(point);

    public void AddInfoPointOrbit(InfoPointVO point) => (infoPointsOrbit ??= []).Add(point);

    public void AddCategory(PanoramicCategoryVO category) => (panoramicsCategories ??= []).Add(category);

    public void AddGalleryCategory(GalleryCategoryVO category) => (galleryCategories ??= []).Add(category);

    public PanoramicVO GetPanoramicWithId(string? id)
    {
        // Only the first matching category is searched. If it matches by its own id, its first
        // room is returned, even when another of its rooms bears that id; with no rooms the lookup
        // throws, though a later category might hold such a room.
        var category = FindCategory(id);
        return category?.panoramics?.Find(room => category.category == id || room.id == id)
            ?? throw new KeyNotFoundException($"GetPanoramicWithId {id}didn't find the specified panoramic.");
    }

    public PanoramicCategoryVO GetCategory(INavigationPointVO navigationPoint) =>
        FindCategory(navigationPoint.id)
        ?? throw new KeyNotFoundException($"GetCategory didn't find [{navigationPoint.id} navPointVO in panoramics.");

    public LocationVO? GetLocation() => location;

    /// <summary>
    /// List order decides between matches: a room id in an earlier category wins over a later
    /// category's own id. Null lists count as no match.
    /// </summary>
    PanoramicCategoryVO? FindCategory(string? id) =>
        panoramicsCategories?.Find(category => category.category == id || category.panoramics?.Exists(room => room.id == id) == true);
}
