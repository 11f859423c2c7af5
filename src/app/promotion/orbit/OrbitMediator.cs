/*
 * Wakes the current model, hands it to the view with the orbit data, and turns the view's touches
 * into state changes. A render point leads to the render screen and other points to a room; back
 * leads to the promotion's previous screen. Removal disables the model's colliders and disposes
 * the view.
 */
using Kestrova.Application.Views.Promotion;
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Mediators.Promotion;

/// <summary>Shows the building, and opens the room or the render that the camera has flown to.</summary>
public sealed class OrbitMediator : TransitionStateMediator
{
    ModelView? _model;

    [Inject] public required OrbitView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    protected override void OnRegister()
    {
        // Both the orbit data and its camera settings must be present; otherwise the state falls
        // back before the model or the view is touched.
        if (ApplicationModel.CurrentPromotion is not { OrbitData: { CameraSettings: not null } data } promotion)
        {
            StateMachine.FallBack(ApplicationModel.CurrentPromotion);
            return;
        }

        _model = ApplicationModel.CurrentModel;
        _model?.SetActive(true);
        _model?.EnabledColliders();
        View.Initialize(data, _model);
        View.SetBackButtonEnabled(!promotion.IsFirstScreenInPromotion(StateType.Promotion_Orbit));
        ApplicationModel.ScreenBeforePanoramic = StateType.Promotion_Orbit;
        View.NavigationPointTouched.Listen(this, OnNavigationPointTouched);
        View.BackTouched.Listen(this, OnBackTouched);
        View.HideLoaderOverlay();
    }

    protected override void OnRemove()
    {
        // The field is still null if OnRegister fell back. The model is left active here;
        // AerialMediator deactivates it on entering its own state.
        _model.OrNull()?.DisabledColliders();
        View.Dispose();
    }

    void OnNavigationPointTouched(INavigationPoint point)
    {
        ApplicationModel.ScreenBeforePanoramic = StateType.Promotion_Orbit;
        if (point.Type == NavigationPointTypes.Render)
        {
            ApplicationModel.SetRenderImage(point.Id);
            StateMachine.TransitionToState(StateType.Promotion_Render);
            return;
        }

        ApplicationModel.SetPanoramicRoom(point);
        // When no room can be entered the screen stays, so the loader that covered the way out is
        // lifted and the camera flies back.
        if (StateMachine.TryEnterRoom(ApplicationModel, point.Id))
            return;
        View.HideLoaderOverlay();
        View.FlyBack();
    }

    void OnBackTouched()
    {
        if (ApplicationModel.CurrentPromotion is { } promotion)
            StateMachine.TransitionToState(promotion.GetPreviousScreenInPromotion(StateType.Promotion_Orbit));
    }
}
