/*
 * Shows the render that the application model currently names. The picture is loaded once, on
 * registration, and belongs to this mediator, which disposes it when the screen is removed.
 */
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Mediators.Promotion;

public sealed class RenderMediator : Mediator
{
    Texture? _image;

    [Inject] public required RenderView View { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    protected override void OnRegister()
    {
        _image = AssetsModel.LoadImage(ApplicationModel.CurrentPromotion, ApplicationModel.CurrentRenderImage);
        View.Initialize(_image);
        View.ExitTouched.Listen(this, OnExitSelected);
    }

    protected override void OnRemove()
    {
        _image?.Dispose();
        View.Dispose();
    }

    /// <summary>
    /// Leads to the orbit screen, whichever screen came before.
    /// </summary>
    void OnExitSelected() => StateMachine.TransitionToState(StateType.Promotion_Orbit);
}
