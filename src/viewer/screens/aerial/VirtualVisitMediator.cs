using com.kestrova.view.aerial;

namespace com.kestrova.view.mediator.aerial;

// No context binds the aerial screen's three mediators. A build that wants the aerial screen binds them, gives it a
// template and fills its data.

public sealed class VirtualVisitMediator : Mediator
{
    [Inject] public required VirtualVisitComponent View { get; init; }
    [Inject] public required OpenScreenSignal OpenScreenSignal { get; init; }

    protected override void OnRegister()
    {
        View.Init();
        View.OpenVirtualVisitSignal.Listen(this, OnOpenVirtualVisit);
    }

    void OnOpenVirtualVisit() => OpenScreenSignal.Dispatch(ButtonType.ORBIT_VIEW, FadeOutTransitionType.FADE_ONLY);
}
