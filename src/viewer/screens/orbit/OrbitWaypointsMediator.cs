namespace com.kestrova.view.mediator;

/// <summary>Tells the context when the orbit camera takes its start settings.</summary>
public sealed class OrbitWaypointsMediator : Mediator
{
    [Inject] public required OrbitWaypointsCamera view { get; init; }
    [Inject] public required InitAnimationCompleteSignal initAnimationCompleteSignal { get; init; }

    protected override void OnRegister() => view.initAnimationCompleteSignal.Listen(this, initAnimationCompleteSignal.Dispatch);
}
