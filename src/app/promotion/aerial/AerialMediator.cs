using System.Collections;
using Kestrova.Application.Views.Promotion;
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application.Mediators.Promotion;

/// <summary>Opens what a point of the aerial picture stands for: a picture, a room or the building.</summary>
public sealed class AerialMediator : TransitionStateMediator
{
    [Inject] public required AerialView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required CanvasManager CanvasManager { get; init; }

    public override void OnEnterState()
    {
        ApplicationModel.CurrentModel?.SetActive(false);
        View.Show();
    }

    protected override void OnRegister()
    {
        if (ApplicationModel.CurrentPromotion?.AerialData is not { } data)
        {
            StateMachine.FallBack(ApplicationModel.CurrentPromotion);
            return;
        }

        View.Initialize(data, LoadImage);
        View.Show();
        View.NavigationPointTouched.Listen(this, OnNavigationPointTouched);
        ApplicationModel.ScreenBeforePanoramic = StateType.Promotion_Aerial;
    }

    protected override void OnRemove() => View.Dispose();

    Texture? LoadImage(string? fileName) => AssetsModel.LoadImage(ApplicationModel.CurrentPromotion, fileName);

    void OnNavigationPointTouched(IAerialNavigationPoint point)
    {
        switch (point.Type)
        {
            case AerialNavigationPointType.FullScreen:
                View.ShowFullScreenView(LoadImage(point.Image), CanvasManager.Popup);
                return;
            case AerialNavigationPointType.Panoramic:
                ApplicationModel.SetPanoramicRoom(point);
                ApplicationModel.ScreenBeforePanoramic = StateType.Promotion_Aerial;
                StateMachine.TryEnterRoom(ApplicationModel, point.Id);
                break;
            case AerialNavigationPointType.Orbit:
                StartRoutine(OpenBuilding());
                return;
        }

        // What opened has taken the leaning picture over; what did not gives it back.
        Crossfade.Release();
    }

    // The building's pictures that are not on the GPU, never drawn yet or taken back while it was hidden, decode side by side
    // while the aerial picture leans towards the point: its first frame would otherwise wait for them all, and the tap would
    // look unheard.
    IEnumerator OpenBuilding()
    {
        for (var since = Clock.Now; !Rehearsal.Ready(ApplicationModel.CurrentModel?.Object) && Clock.Now - since < Crossfade.MostWaitForPictures;)
            yield return null;
        StateMachine.TransitionToState(StateType.Promotion_Orbit);
        Crossfade.Release();
    }
}
