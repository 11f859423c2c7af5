/*
 * Passes the touches of many points on as one signal, and keeps the picture's layers in step with
 * the menu. Init subscribes to the menu and to the points, and Dispose removes the same handlers.
 * The menu sends an index, which is matched against the position of a layer in the list.
 */
using com.kestrova.view.components;

namespace com.kestrova.view.aerial;

/// <summary>An aerial picture with navigation points, over which a menu lays one kind of home at a time.</summary>
public sealed class AerialView : View
{
    /// <summary>One for each kind of home, in the menu's order.</summary>
    public List<SceneObject> TipologyObjects { get; init; } = [];

    /// <summary>
    /// Must be filled before Init, which subscribes only to the points it finds in the list.
    /// </summary>
    public List<NavigationPointView> NavigationPoints { get; init; } = [];
    public required MenuTipologyView MenuTipologyView { get; init; }

    public Signal<INavigationPointVO> NavigationPointTouched { get; } = new();

    public void Init()
    {
        MenuTipologyView.OnTipologyChanged.Listen(OnSelectedTipologyChanged);
        MenuTipologyView.OnMenuFolded.Listen(OnMenuFolded);
        InitNavigationPoints();
    }

    public void Dispose()
    {
        MenuTipologyView.OnTipologyChanged.Unlisten(OnSelectedTipologyChanged);
        MenuTipologyView.OnMenuFolded.Unlisten(OnMenuFolded);
        DisposeNavigationPoints();
    }

    /// <summary>
    /// With three layers and a choice of 1, layer 1 is turned on while 0 and 2 are turned off. An
    /// index beyond the list leaves no layer on.
    /// </summary>
    public void OnSelectedTipologyChanged(int chosen)
    {
        foreach (var (index, layer) in TipologyObjects.Index())
            layer.Active = index == chosen;
    }

    public void OnMenuFolded() => TipologyObjects.ForEach(layer => layer.Active = false);

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    void InitNavigationPoints() => NavigationPoints.ForEach(point => point.navPointTouchedSignal.Listen(OnNavigationPointTouched));

    void DisposeNavigationPoints() => NavigationPoints.ForEach(point => point.navPointTouchedSignal.Unlisten(OnNavigationPointTouched));

    void OnNavigationPointTouched(INavigationPointVO point) => NavigationPointTouched.Dispatch(point);
}
