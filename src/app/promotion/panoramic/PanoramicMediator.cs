/*
 * Chooses the room to show, loads its picture, has the view build it and answers the view's
 * signals. OnRegister prepares the view and makes the first entry itself; after that OnEnterState
 * does the work for each new room. A choice travels through the application model: a handler
 * records it there and asks for a transition, and OnEnterState reads the current room back. The
 * loaded picture belongs to this mediator.
 */
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Mediators.Promotion;

/// <summary>Builds the current room. Going to another is a transition to this same state, which keeps the screen.</summary>
public sealed class PanoramicMediator : TransitionStateMediator
{
    /// <summary>
    /// The room last entered, kept so that a touch that leads nowhere can enter it again.
    /// </summary>
    IPanoramicRoom? _room;
    /// <summary>
    /// Disposed before the next picture is loaded and again on removal, so one room's picture is
    /// held at a time.
    /// </summary>
    Texture? _image;

    [Inject] public required PanoramicView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required ViewMaximizedSignal ViewMaximizedSignal { get; init; }
    [Inject] public required ViewMinimizedSignal ViewMinimizedSignal { get; init; }

    public override void OnEnterState()
    {
        var promotion = ApplicationModel.CurrentPromotion;
        // No room has been chosen when the rooms are the promotion's first screen.
        _room = ApplicationModel.CurrentRoom ?? promotion.FirstRoom();
        // Without a room there is nothing to build, so the screen is left before the view is
        // touched.
        if (_room is null)
        {
            StateMachine.FallBack(promotion);
            return;
        }

        // The sphere still refers to the old picture until CreateRoom replaces it, so both have to
        // happen in the same call.
        _image?.Dispose();
        _image = AssetsModel.LoadImage(promotion, _room.Image);
        // The picture decodes while the rest of the room is built.
        _image?.Preload();
        View.CreateRoom(_room, _image);
        // Comes before ApplyOrbitSpace: afterwards it would show the parts just hidden for the new
        // room. A part hidden for both rooms must also be active again, or the search by name
        // would not find it.
        View.ResetCurrentHiddenObjects();
        View.ApplyOrbitSpace(_room.OrbitSpace, ApplicationModel.CurrentModel);
        View.CreateMenu(ApplicationModel.GetPanoramicCategory(_room.Id), _room);
        View.HideLoaderOverlay();
    }

    protected override void OnRegister()
    {
        View.Initialize();
        // Needs View.Initialize first, which shows the menu controls as if there were a choice;
        // CreateMenu then corrects that for the actual category.
        OnEnterState();
        View.NavigationPointTouched.Listen(this, OnNavigationPointTouched);
        View.MenuOptionTouched.Listen(this, Enter);
        View.MaximizeTouched.Listen(this, OnMaximizeTouched);
        View.MinimizeTouched.Listen(this, OnMinimizeTouched);
        View.BackTouched.Listen(this, OnBackTouched);
    }

    protected override void OnRemove()
    {
        // The hidden parts belong to the building, not to this screen, so they are shown again
        // before it goes.
        View.ResetCurrentHiddenObjects();
        _image?.Dispose();
        View.Dispose();
    }

    void OnNavigationPointTouched(INavigationPoint point)
    {
        ApplicationModel.SetPanoramicRoom(point);
        // The camera has been stopped; entering the same room again starts it.
        if (!StateMachine.TryEnterRoom(ApplicationModel, point.Id))
            Enter(_room);
    }

    void Enter(IPanoramicRoom? room)
    {
        // The model is told first, because the transition leads to OnEnterState, which takes its
        // room from there.
        ApplicationModel.SetPanoramicRoom(room);
        StateMachine.TransitionToState(StateType.Promotion_Panoramic);
    }

    void OnMaximizeTouched()
    {
        // Set before the signal, so that a listener that reads the model finds the new value.
        ApplicationModel.CurrentMaximizedView = StateType.Promotion_Panoramic;
        ViewMaximizedSignal.Dispatch(StateType.Promotion_Panoramic);
    }

    void OnMinimizeTouched()
    {
        ApplicationModel.CurrentMaximizedView = StateType.None;
        ViewMinimizedSignal.Dispatch(StateType.Promotion_Panoramic);
    }

    void OnBackTouched()
    {
        // None means that no earlier screen was recorded; the way back then leads to the intro.
        var before = ApplicationModel.ScreenBeforePanoramic;
        StateMachine.TransitionToState(before == StateType.None ? StateType.Promotion_Intro : before);
    }
}
