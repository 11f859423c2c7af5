/*
 * Turns lists of points into markers in a 3D scene, and sends their touches out again through the
 * screen's own signals. Each marker is fetched from the prefabs model for its kind's container,
 * initialised, wired to a forwarding method and placed for the subclass's camera. The markers'
 * objects are kept in one list per kind, which the destroy methods empty; information points also
 * have a dictionary from point to view. Opening a point goes through that dictionary, so its
 * marker has to be created first. A touch only dispatches a signal here; opening and enabling are
 * separate calls.
 */
using com.kestrova.model.assets;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

/// <summary>A 3D screen with navigation and information points, whose touches it passes on.</summary>
public abstract class PointScreen : View
{
    // By the point itself, since ids may be missing or the same twice.
    readonly Dictionary<InfoPointVO, InfoPointView> infoPointToViewDictionary = [];
    readonly List<SceneObject> _navPointsArray = [];
    readonly List<SceneObject> _infoPointsArray = [];

    [Inject] public PrefabsModel prefabsModel { get; set; } = null!;

    public required SceneObject containerNavPoints { get; init; }
    public required SceneObject containerInfoPoints { get; init; }

    public Signal<InfoPointVO> openInfoPointTouchedSignal { get; } = new();
    public Signal<InfoPointVO> closeInfoPointTouchedSignal { get; } = new();
    public Signal<INavigationPointVO> navPointTouchedSignal { get; } = new();

    protected abstract Camera PointCamera { get; }

    public void CreateNavigationPoints(IEnumerable<INavigationPointVO>? points)
    {
        foreach (var point in points ?? [])
        {
            var marker = prefabsModel.GetPromotionPrefab(point.id, TemplateOf(point), containerNavPoints)
                .Require<NavigationPointView>();
            marker.Init(point, PointCamera.Transform);
            marker.navPointTouchedSignal.Listen(NavPointTouched);
            // Only an orbit point brings a scale of its own: with scale 2 it is placed at 2, while
            // a navigation point of another type is placed at 1.
            marker.Place(point.position, (point as NavigationPointOrbitVO)?.scale ?? 1, PointCamera);
            _navPointsArray.Add(marker.Object);
        }
    }

    public void CreateInfoPoints(IEnumerable<InfoPointVO>? points)
    {
        foreach (var point in points ?? [])
        {
            var marker = prefabsModel.GetPromotionPrefab(point.id, TemplateOf(point), containerInfoPoints).Require<InfoPointView>();
            // The indexer replaces an earlier entry, so a point given twice is found by its later
            // marker; the list below still holds both, and both get destroyed.
            infoPointToViewDictionary[point] = marker;
            marker.Init(point, PointCamera.Transform);
            marker.openInfoPointTouchedSignal.Listen(OpenInfoPointTouched);
            marker.closeInfoPointTouchedSignal.Listen(CloseInfoPointTouched);
            marker.Place(point.position, point.scale, PointCamera);
            _infoPointsArray.Add(marker.Object);
        }
    }

    public void DestroyNavigationPoints() => DestroyNow(_navPointsArray);

    public void DestroyInfoPoints()
    {
        DestroyNow(_infoPointsArray);
        // Without this, GetInfoPointView would go on handing out views whose objects are
        // destroyed.
        infoPointToViewDictionary.Clear();
    }

    public InfoPointView? GetInfoPointView(InfoPointVO point) => infoPointToViewDictionary.GetValueOrDefault(point);

    /// <summary>The other markers step back meanwhile, so that none lies over what the point tells.</summary>
    public void OpenInfoPoint(InfoPointVO point)
    {
        var opened = GetInfoPointView(point);
        // Navigation markers are hidden too, as they are also PointViews. The chosen marker is
        // made active before Open runs on it.
        ShowMarkers(marker => marker == opened);
        opened?.Open();
    }

    public void EnableInfoPoint(InfoPointVO point)
    {
        ShowMarkers(_ => true);
        GetInfoPointView(point)?.Enable();
    }

    public void OpenInfoPointTouched(InfoPointVO point) => openInfoPointTouchedSignal.Dispatch(point);

    public void CloseInfoPointTouched(InfoPointVO point) => closeInfoPointTouchedSignal.Dispatch(point);

    public void NavPointTouched(INavigationPointVO point) => navPointTouchedSignal.Dispatch(point);

    protected abstract string TemplateOf(INavigationPointVO point);

    protected abstract string TemplateOf(InfoPointVO point);

    static void DestroyNow(List<SceneObject> points)
    {
        points.ForEach(point => point.DestroyNow());
        points.Clear();
    }

    void ShowMarkers(Predicate<PointView> shown)
    {
        // Inactive markers must be searched as well, or those that OpenInfoPoint hid would not be
        // found when EnableInfoPoint shows them again.
        foreach (var marker in Object.AllBelow<PointView>(includeInactive: true))
            marker.Object.Active = shown(marker);
    }
}
