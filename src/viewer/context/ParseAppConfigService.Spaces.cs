/*
 * Turns the configuration's 3D blocks into value objects for the viewer. Parse calls ParseOrbit,
 * ParseAxonometrics and ParsePanoramics after StartClean has emptied the lists, because these
 * methods add to them. Json.ToObject fills the plain properties of an object, and nested parts
 * that need their own handling are set on it afterwards. Orbit and rooms end up in appConfig, the
 * axonometric models in assetBundleModel.
 */
using com.kestrova.model.vo.axonometric;
using com.kestrova.model.vo.orbit;
using com.kestrova.model.vo.panoramic;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.controller;

// The blocks that describe 3D: the orbit, the axonometric models and the rooms, with their cameras and points.
public sealed partial class ParseAppConfigService
{
    const string CameraKey = "camera";
    const string NavPointsKey = "navPoints";
    const string InfoPointsKey = "infoPoints";

    void ParseOrbit(TypedNode orbit)
    {
        // Assigned and not added, so a new parse overwrites it without help from StartClean.
        appConfig.waypointCameraProperties = ParseWaypointCameraProperties(orbit.Block(CameraKey));
        foreach (var point in orbit.Blocks(NavPointsKey))
            appConfig.AddNavigationPointOrbit(ParseNavigationPointOrbit(point));
        foreach (var point in orbit.Blocks(InfoPointsKey))
            appConfig.AddInfoPointOrbit(ParseInfoPoint(point));
    }

    void ParseAxonometrics(TypedNode axonometrics)
    {
        foreach (var axo in axonometrics.Blocks())
            assetBundleModel.AddAxonometric(ParseAxo(axo));
    }

    /// <summary>Each category is added once it holds its rooms.</summary>
    void ParsePanoramics(TypedNode panoramics)
    {
        // Works from the outside in: two categories of three rooms each make six calls of
        // AddPanoramic and two of AddCategory.
        foreach (var block in panoramics.Blocks())
        {
            var category = Json.ToObject<PanoramicCategoryVO>(block);
            foreach (var room in block.Blocks(PanoramicCategoryVO.RoomsKey))
            {
                var panoramic = Json.ToObject<PanoramicVO>(room);
                // Stays null for a room without an orbit space, so readers have to check it.
                panoramic.panoramicOrbitSpace = ParsePanoramicsOrbitSpace(room.Required(PanoramicVO.OrbitSpaceKey));
                foreach (var point in room.Blocks(PanoramicVO.NavPointsKey))
                    panoramic.AddNavigationPoint(ParseNavigationPointPano(point));
                foreach (var point in room.Blocks(PanoramicVO.InfoPointsKey))
                    panoramic.AddInfoPoints(ParseInfoPoint(point));
                category.AddPanoramic(panoramic);
            }
            appConfig.AddCategory(category);
        }
    }

    static WaypointsCameraProperties ParseWaypointCameraProperties(TypedNode camera) => Json.ToObject<WaypointsCameraProperties>(camera);

    static NavigationPointOrbitVO ParseNavigationPointOrbit(TypedNode point) => Json.ToObject<NavigationPointOrbitVO>(point);

    static InfoPointVO ParseInfoPoint(TypedNode point) => Json.ToObject<InfoPointVO>(point);

    static AxonometricVO ParseAxo(TypedNode axo)
    {
        var model = Json.ToObject<AxonometricVO>(axo);
        model.cameraProperties = ParseCameraProperties(axo.Block(AxonometricVO.CameraKey));
        return model;
    }

    static OrbitCameraProperties ParseCameraProperties(TypedNode camera) => Json.ToObject<OrbitCameraProperties>(camera);

    /// <summary>Null when the room has none; an empty block places the model at the origin.</summary>
    static PanoramicOrbitSpace? ParsePanoramicsOrbitSpace(TypedNode orbitSpace)
    {
        // Tested before the conversion, to keep an absent block apart from an empty one: {}
        // passes, and gives a space with default values and no hidden objects.
        if (orbitSpace.AsBlock().IsNull)
            return null;

        var space = Json.ToObject<PanoramicOrbitSpace>(orbitSpace);
        space.HiddenObjects = ParseHiddenObjects(orbitSpace.Required(PanoramicOrbitSpace.HideObjectsKey));
        return space;
    }

    static NavigationPointPanoVO ParseNavigationPointPano(TypedNode point) => Json.ToObject<NavigationPointPanoVO>(point);

    /// <summary>Null when none are named.</summary>
    static List<string>? ParseHiddenObjects(TypedNode hideObjects)
    {
        // Made a list first, so that it can be tested for being empty and then read without
        // walking the nodes twice.
        var names = hideObjects.Elements().ToList();
        // Elements without text are dropped after the empty test: two names and a null give two
        // names, but a lone null gives an empty list, not null.
        return names is [] ? null : [.. names.Select(name => name.AsText()).OfType<string>()];
    }
}
