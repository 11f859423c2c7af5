using com.kestrova.model.vo;
using com.kestrova.model.vo.gallery;
using com.kestrova.model.vo.location;
using com.kestrova.model.vo.orbit;
using com.kestrova.model.vo.panoramic;
using com.kestrova.view.aerial.data;

namespace com.kestrova.model;

/// <summary>What the project configuration says about the project's views. Each list is null until something is added.</summary>
public interface IAppConfig
{
    List<NavigationPointOrbitVO>? navPointsOrbit { get; set; }
    List<InfoPointVO>? infoPointsOrbit { get; set; }
    List<PanoramicCategoryVO>? panoramicsCategories { get; set; }
    List<GalleryCategoryVO>? galleryCategories { get; set; }
    OrbitCameraProperties? orbitCameraProperties { get; set; }
    WaypointsCameraProperties? waypointCameraProperties { get; set; }
    AerialViewData? AerialData { get; set; }

    void AddNavigationPointOrbit(NavigationPointOrbitVO point);

    void AddInfoPointOrbit(InfoPointVO point);

    void AddCategory(PanoramicCategoryVO category);

    /// <summary>The room of that id, or the first room of the category of that id, whichever comes first.</summary>
    /// <exception cref="KeyNotFoundException">There is neither.</exception>
    PanoramicVO GetPanoramicWithId(string? id);

    /// <summary>The first category that the point names, itself or by one of its rooms.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    PanoramicCategoryVO GetCategory(INavigationPointVO navigationPoint);

    LocationVO? GetLocation();

    void AddGalleryCategory(GalleryCategoryVO category);
}
