using com.kestrova.model.vo.axonometric;
using com.kestrova.model.vo.orbit;
using com.kestrova.model.vo.panoramic;
using com.kestrova.utils;

namespace com.kestrova.controller;

// The blocks that describe 3D: the orbit, the axonometric models and the rooms, with their cameras and points.
public sealed partial class ParseAppConfigService
{
    void ParseOrbit(DataNode orbit)
    {
        appConfig.waypointCameraProperties = ParseWaypointCameraProperties(Block(orbit["camera"]));
        foreach (var point in Blocks(orbit["navPoints"]))
            appConfig.AddNavigationPointOrbit(ParseNavigationPointOrbit(point));
        foreach (var point in Blocks(orbit["infoPoints"]))
            appConfig.AddInfoPointOrbit(ParseInfoPoint(point));
    }

    void ParseAxonometrics(DataNode axonometrics)
    {
        foreach (var axo in Blocks(axonometrics))
            assetBundleModel.AddAxonometric(ParseAxo(axo));
    }

    void ParsePanoramics(DataNode panoramics)
    {
        foreach (var node in Blocks(panoramics))
        {
            var category = new PanoramicCategoryVO { category = node["category"].Text };
            foreach (var room in Blocks(node["rooms"]))
                category.AddPanoramic(ParseRoom(room));
            appConfig.AddCategory(category);
        }
    }

    static PanoramicVO ParseRoom(DataNode node)
    {
        var room = new PanoramicVO
        {
            id = node["id"].Text,
            title = node["title"].Text,
            imageName = node["image"].Text,
            defaultRotY = node["defaultRotY"].Float,
            fov = node["fov"].Int,
            isLockedY = node["isLockedY"].Flag,
            panoramicOrbitSpace = ParsePanoramicsOrbitSpace(Block(node["orbitSpace"])),
        };
        foreach (var point in Blocks(node["navPoints"]))
            room.AddNavigationPoint(ParseNavigationPointPano(point));
        foreach (var point in Blocks(node["infoPoints"]))
            room.AddInfoPoints(ParseInfoPoint(point));
        return room;
    }

    static PanoramicOrbitSpace? ParsePanoramicsOrbitSpace(DataNode space) => !space.Exists ? null : new()
    {
        Position = Vector(space["position"]),
        RotationY = space["rotationY"].Float,
        Scale = space["scale"].Float,
        HiddenObjects = ParseHiddenObjects(space["hideObjects"]),
    };

    static List<string>? ParseHiddenObjects(DataNode names) =>
        Elements(names) is [] ? null : [.. names.Items.Select(name => name.Text).OfType<string>()];

    static WaypointsCameraProperties ParseWaypointCameraProperties(DataNode camera) => new()
    {
        initZoom = camera["initZoom"].Float,
        zoomLimits = Limits(camera["zoomLimits"], "min", "max"),
        spline1 = camera["spline1"].Float,
        spline2 = camera["spline2"].Float,
        target = Vector(camera["target"]),
        speedCam = camera["speedCam"].Float,
        speedZoom = camera["speedZoom"].Float,
        normalizedInputFactor = camera["normalizedInputFactor"].Float,
    };

    static NavigationPointOrbitVO ParseNavigationPointOrbit(DataNode point) => new()
    {
        id = point["id"].Text,
        title = point["title"].Text,
        position = Vector(point["position"]),
        scale = point["scale"].Float,
        type = point["type"].Text is [_, ..] type ? type : PointTypes.Room,
        color = ColorOrWhite(point["color"]),
    };

    static NavigationPointPanoVO ParseNavigationPointPano(DataNode point) => new()
    {
        id = point["id"].Text,
        title = point["title"].Text,
        panoDestRotY = point["panoDestRotY"].Float,
        position = Vector(point["position"]),
        color = ColorOrWhite(point["color"]),
        type = PointTypes.Room,
    };

    static InfoPointVO ParseInfoPoint(DataNode point) => new()
    {
        id = point["id"].Text,
        title = point["title"].Text,
        description = point["description"].Text,
        position = Vector(point["position"]),
        staticRotY = point["staticRotY"].Float,
        staticCamPos = Vector(point["staticCamPos"]),
        scale = point["scale"].Float,
        isBig = point["isBig"].Flag,
        customIcon = point["customIcon"].Text,
        isFixed = point["isFixed"].Flag,
        image = point["image"].Text,
    };

    static AxonometricVO ParseAxo(DataNode axo) => new()
    {
        id = axo["id"].Text,
        title = axo["title"].Text,
        path = axo["path"].Text,
        sceneName = axo["scene"].Text is [_, ..] scene ? scene : null,
        cameraProperties = ParseCameraProperties(Block(axo["camera"])),
    };

    static OrbitCameraProperties ParseCameraProperties(DataNode camera) => new()
    {
        initPosition = Vector(camera["initPosition"]),
        initOrbitRotation = Vector(camera["initOrbitRotation"]).AsVector2(),
        targetPosition = Vector(camera["targetPosition"]),
        distance = camera["distance"].Float,
        limitsOrbitRotationX = Limits(camera["limitsOrbitRotation"], "minX", "maxX"),
        limitsOrbitRotationY = Limits(camera["limitsOrbitRotation"], "minY", "maxY"),
        zoomLimits = Limits(camera["zoomLimits"], "minZoom", "maxZoom"),
    };

    static Vector3 Vector(DataNode node) => new(Block(node)["x"].Float, node["y"].Float, node["z"].Float);

    static Vector2 Limits(DataNode node, string lowest, string highest) => new(Block(node)[lowest].Int, node[highest].Int);

    static Color ColorOrWhite(DataNode node) => string.IsNullOrEmpty(node.Text) ? Color.White : ColorUtils.StringToColor(node.Text);
}
