using com.kestrova.model.vo.axonometric;
using com.kestrova.model.vo.orbit;
using com.kestrova.model.vo.panoramic;

namespace com.kestrova.controller;

// The blocks that describe 3D: the orbit, the axonometric models and the rooms, with their cameras and points.
public sealed partial class ParseAppConfigService
{
    const string CameraKey = "camera";
    const string NavPointsKey = "navPoints";
    const string InfoPointsKey = "infoPoints";

    void ParseOrbit(TypedNode value)
    {
        appConfig.waypointCameraProperties = value.ReadBlock<WaypointsCameraProperties>(CameraKey);
        foreach (var point in value.ReadBlocks<NavigationPointOrbitVO>(NavPointsKey))
            appConfig.AddNavigationPointOrbit(point);
        foreach (var point in value.ReadBlocks<InfoPointVO>(InfoPointsKey))
            appConfig.AddInfoPointOrbit(point);
    }

    void ParseAxonometrics(TypedNode axonometrics)
    {
        foreach (var axo in axonometrics.ReadBlocks<AxonometricVO>())
            assetBundleModel.AddAxonometric(axo);
    }

    void ParsePanoramics(TypedNode panoramics)
    {
        foreach (var category in panoramics.ReadBlocks<PanoramicCategoryVO>())
            appConfig.AddCategory(category);
    }
}
