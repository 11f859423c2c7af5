using com.kestrova.lobby.model;
using com.kestrova.model.vo.panoramic;
using com.kestrova.util;
using com.kestrova.view.components;
using com.kestrova.view.panoramic;
using com.kestrova.view.shared;
using static PromotionPrefabNames;

namespace com.kestrova.view.screen;

/// <summary>A 360-degree room with its points, the menu of its neighbours and the way back to the orbit view.</summary>
public sealed partial class PanoramicScreen : PointScreen
{
    const float SphereRadius = 90;

    /// <summary>For a room that names no field of view.</summary>
    const int UsualFieldOfView = 60;

    readonly List<SceneObject> _currentHiddenObjects = [];

    MenuPanoramicView _menuPanoramic = null!;
    Material _spherePanoMaterial = null!;
    GyroCamera _gyroCam = null!;
    Texture? _currentTexture;

    /// <summary>The lobby's projects, as the screen was given them.</summary>
    LobbyModel? _lobbyModel;

    public required Camera panoCamera { get; init; }
    public required Transform ContainerPanoCamera { get; init; }
    public required Transform SpherePano { get; init; }
    public required Button backButton { get; init; }
    public Label? roomTitle { get; init; }

    /// <summary>Stands in for a room whose photograph cannot be shown.</summary>
    public MissingPicture? missingPicture { get; init; }

    public Signal<PanoramicVO> menuOptionSelectedSignal { get; } = new();
    public Signal backButtonTouchedSignal { get; } = new();

    protected override Camera PointCamera => panoCamera;

    public void Init(LobbyModel lobbyModel)
    {
        _lobbyModel = lobbyModel;
        Object.Out(out _menuPanoramic).Out(out SpherePanoView sphere);
        _spherePanoMaterial = sphere.GetSphereMaterial();
        _gyroCam = panoCamera.Object.Require<GyroCamera>();
        _menuPanoramic.menuOptionSelected.Listen(this, MenuOptionSelected);
        backButton.Clicked += BackButtonTouched;
        sensorButton.Clicked += SensorButtonTouched;
        manualButton.Clicked += ManualButtonTouched;
        ConfigureGyroSensorButtons();
    }

    /// <summary>Shows the room's points and its photograph, which the view owns from now on.</summary>
    public void Show(PanoramicVO room, Texture? photograph)
    {
        Furnish(photograph);
        roomTitle?.Text = room.title ?? "";
        CreateNavigationPoints(room.navPoints);
        CreateInfoPoints(room.infoPoints);
    }

    public void Hide()
    {
        _menuPanoramic.Destroy();
        Furnish(null);
        missingPicture?.Forget();
        Object.Active = false;
    }

    public void SetupMenu(PanoramicCategoryVO? category, PanoramicVO room)
    {
        Object.Active = true;
        _menuPanoramic.Create(category?.panoramics, room);
    }

    public void MenuOptionSelected(PanoramicVO room) => menuOptionSelectedSignal.Dispatch(room);

    public void BackButtonTouched() => backButtonTouchedSignal.Dispatch();

    public void ResetCam() => _gyroCam.Reset();

    public void SetInitCamRotY(float yaw)
    {
        panoCamera.Transform.LocalPosition = Vector3.Zero;
        _gyroCam.SetInitRotationY(yaw);
    }

    public void SetFOV(int fov)
    {
        _gyroCam.MIN_ZOOM = _gyroCam.DEFAULT_MIN_ZOOM;
        _gyroCam.SetFOV(fov > 0 ? fov : UsualFieldOfView);
    }

    public void SetLockedY(bool locked) => _gyroCam.SetLockedY(locked);

    public void SetZoomLocked(bool locked) => _gyroCam.SetZoomLocked(locked);

    public void PauseCam() => _gyroCam.Pause();

    public void ResumeCam() => _gyroCam.Resume();

    /// <summary>Stands the room within the building, which then shows around it, or else on its own at the origin.</summary>
    public void SerOrbitSpace(bool isEnabled, PanoramicOrbitSpace? space)
    {
        var place = (isEnabled ? space : null) ?? new() { Scale = SphereRadius };
        SpherePano.LocalScale = new(place.Scale);
        SpherePano.Position = ContainerPanoCamera.Position = place.Position;
        SpherePano.Euler = RoomSphere.Upright with { Y = place.RotationY };
        if (OrbitScreen.model3d is not { } building)
            return;

        // Only the building is searched: a name from the server must not switch off a piece of the app.
        building.Active = isEnabled;
        foreach (var name in place.HiddenObjects ?? [])
        {
            if (building.Tree(includeInactive: false).FirstOrDefault(part => part.Name == name) is not { } part)
                continue;
            part.Active = false;
            _currentHiddenObjects.Add(part);
        }
    }

    public void ResetCurrentHiddenObjects()
    {
        _currentHiddenObjects.ForEach(part => part.Active = true);
        _currentHiddenObjects.Clear();
    }

    protected override void OnViewDestroy() => _currentTexture?.Dispose();

    protected override string TemplateOf(INavigationPointVO point) => NAVIGATION_POINT_PANO;

    protected override string TemplateOf(InfoPointVO point) =>
        point.isFixed ? INFO_POINT_FIXED : point.isBig ? INFO_POINT_BIG : INFO_POINT;

    /// <summary>Clears out the last room, and hangs up the next one's photograph if there is one.</summary>
    void Furnish(Texture? photograph)
    {
        DestroyNavigationPoints();
        DestroyInfoPoints();
        _currentTexture?.Dispose();
        _spherePanoMaterial.MainTexture = _currentTexture = photograph;
        _gyroCam.FitZoomTo(photograph, SphereRadius);
        missingPicture?.Watch(photograph, containerNavPoints, containerInfoPoints);
    }
}
