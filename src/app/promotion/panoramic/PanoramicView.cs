/*
 * Shows a room's picture on a sphere around the camera, with markers to other rooms, a room menu
 * and buttons to hide it or bring it back. Initialize runs once; then, for each room, the mediator
 * calls CreateRoom, ResetCurrentHiddenObjects, ApplyOrbitSpace and CreateMenu in that order.
 * Touches leave as signals, and a touch that leads to another room stops the camera until
 * CreateRoom resumes it. The hidden building parts and the maximised flag are remembered from one
 * room to the next.
 */
using Kestrova.Application.Views.Promotion.Builders.Impl;
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Views.Promotion;

/// <summary>One 360-degree room at a time, alone or in its place within the building.</summary>
public sealed class PanoramicView : PropertiesView<PanoramicProperties>
{
    /// <summary>
    /// Serves both as the sphere's scale and as the radius for fitting the zoom, so the two stay in
    /// step.
    /// </summary>
    const float LoneRoomRadius = 90;
    const int DefaultFov = 65;
    const float LoaderFadeStep = 0.3f;

    /// <summary>
    /// Building parts that this view has switched off and has to switch on again.
    /// </summary>
    readonly List<SceneObject> currentHiddenObjects = [];
    /// <summary>
    /// Not reset by a new room, so a menu that was hidden stays hidden when the user moves on.
    /// </summary>
    bool _isMaximized;

    public Signal<INavigationPoint> NavigationPointTouched { get; } = new();

    public Signal<IPanoramicRoom> MenuOptionTouched { get; } = new();

    public Signal MaximizeTouched { get; } = new();

    public Signal MinimizeTouched { get; } = new();

    public Signal BackTouched { get; } = new();

    PanoramicMenuView Menu => Prefab.Menu.View<PanoramicMenuView>();

    /// <summary>
    /// To be called once: each call adds handlers to the buttons, and a second would report every
    /// touch twice.
    /// </summary>
    public void Initialize()
    {
        Prefab.MaximizeButton.Clicked += () => SetMaximized(true, MaximizeTouched);
        Prefab.MinimizeButton.Clicked += () => SetMaximized(false, MinimizeTouched);
        Prefab.BackButton.Clicked += BackTouched.Dispatch;
        Menu.RoomSelected.Listen(this, room => LeaveFor(room, MenuOptionTouched));
        ShowMenuControls(hasChoice: true);
    }

    public void CreateRoom(IPanoramicRoom room, Texture? texture)
    {
        Prefab.ContainerNavigationPoints.DestroyChildrenNow();
        Prefab.SphereRenderer.Material.MainTexture = texture;
        Prefab.MissingPicture?.Watch(texture, Prefab.ContainerNavigationPoints);

        // The camera is reset, given the room's settings and only then resumed, which ends the
        // stop made by LeaveFor.
        var camera = Prefab.GyroCam;
        camera.Reset();
        // A room within the building does not zoom; one alone stands at the origin at its own radius.
        camera.FitZoomTo(texture, LoneRoomRadius);
        camera.SetInitRotationY(room.DefaultRotY);
        // A field of view of 0 or less counts as not given: 0 becomes 65, while 80 stays 80.
        camera.SetFOV(room.Fov > 0 ? room.Fov : DefaultFov);
        camera.SetLockedY(room.IsLockedY);
        camera.SetZoomLocked(room.OrbitSpace is not null);
        camera.Resume();

        var builder = new NavigationPointBuilder(Prefab.NavigationPointLibrary);
        foreach (var point in room.NavigationPoints)
        {
            builder.Build(point, Prefab.ContainerNavigationPoints, Prefab.PanoramicCamera)
                .NavigationPointTouched.Listen(touched => LeaveFor(touched, NavigationPointTouched));
        }
    }

    public void ResetCurrentHiddenObjects()
    {
        // A part for which OrNull gives null is passed over. The list is emptied afterwards, so a
        // second call changes nothing.
        currentHiddenObjects.ForEach(hidden => hidden.OrNull()?.Active = true);
        currentHiddenObjects.Clear();
    }

    /// <summary>Stands the room in its place within the building or, without one, alone at the origin.</summary>
    public void ApplyOrbitSpace(IPanoramicOrbitSpace? orbitSpace, ModelView? modelView)
    {
        // If the sphere or the stand is missing, neither is placed, but the building is still
        // dealt with below.
        if (Prefab is { Sphere: { } sphere, ContainerPanoramicCamera: { } stand })
        {
            // With no orbit space the sphere gets scale 90, no added turn and the origin; with
            // one, all three come from it. Sphere and stand share one position, which keeps the
            // camera at the centre.
            sphere.LocalScale = new(orbitSpace?.Scale ?? LoneRoomRadius);
            sphere.Rotation = Rotations.Euler(RoomSphere.Upright with { Y = orbitSpace?.RotationY ?? 0 });
            sphere.Position = stand.Position = orbitSpace?.Position ?? Vector3.Zero;
        }
        if (modelView is null)
            return;

        // A lone room switches the whole building off. For a room within it, the building must be
        // on before the search below, which finds only active parts.
        modelView.SetActive(orbitSpace is not null);
        foreach (var name in orbitSpace?.HiddenObjects ?? [])
        {
            // An unknown name is skipped. Only the first active match is switched off; if a name
            // is listed twice, the second search passes over that part, now inactive, and takes
            // the next one.
            if (FindInScene(name) is not { } part)
                continue;
            part.Active = false;
            currentHiddenObjects.Add(part);
        }
    }

    public void CreateMenu(IPanoramicCategory? category, IPanoramicRoom selectedRoom)
    {
        Menu.Initialize(category, selectedRoom);
        // The same condition by which the menu fills itself: a null category or one room gives
        // false, two rooms give true.
        ShowMenuControls(hasChoice: category?.Rooms.Count > 1);
    }

    /// <summary>
    /// The canvas is switched off once it has faded, so that it no longer lies over the controls.
    /// </summary>
    public void HideLoaderOverlay() =>
        StartRoutine(FrameFade.Lift(Prefab.LoadingCanvas, LoaderFadeStep, done: () => Prefab.LoadingCanvas.Object.Active = false));

    /// <summary>
    /// Takes off the click handlers that Initialize put on the three buttons.
    /// </summary>
    public void Dispose()
    {
        Prefab.MaximizeButton.ClearListeners();
        Prefab.MinimizeButton.ClearListeners();
        Prefab.BackButton.ClearListeners();
    }

    // Not on the whole stage: a name from the server must not switch off the app's own objects.
    static SceneObject? FindInScene(string name) =>
        Stage.Current.Roots.SelectMany(root => root.Tree()).FirstOrDefault(part => part.IsActiveInTree && part.Name == name);

    void LeaveFor<T>(T destination, Signal<T> touched)
    {
        // Stopped before the signal, because a listener may build the next room at once and resume
        // the camera; a stop after that would freeze the new room.
        Prefab.GyroCam.Stop();
        touched.Dispatch(destination);
    }

    void SetMaximized(bool isMaximized, Signal touched)
    {
        _isMaximized = isMaximized;
        // The buttons that lead here are shown only when there is a choice of rooms, so true is
        // right.
        ShowMenuControls(hasChoice: true);
        touched.Dispatch();
    }

    /// <summary>
    /// With a choice, the menu and the maximise button show together, or the minimise button alone.
    /// Without one, all three are hidden.
    /// </summary>
    void ShowMenuControls(bool hasChoice)
    {
        Prefab.MaximizeButton.Object.Active = hasChoice && !_isMaximized;
        Prefab.MinimizeButton.Object.Active = hasChoice && _isMaximized;
        if (hasChoice && !_isMaximized)
            Menu.Show();
        else
            Menu.Hide();
    }
}
