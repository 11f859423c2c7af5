using com.kestrova.view.aerial;

namespace com.kestrova.view.mediator.aerial;

// No context binds the aerial screen's three mediators. A build that wants the aerial screen binds them, gives it a
// template and fills its data.

public sealed class MenuTipologyMediator : Mediator
{
    [Inject] public required MenuTipologyView View { get; init; }
    [Inject] public required IAppConfig AppConfig { get; init; }

    protected override void OnRegister() => View.Init(AppConfig.AerialData);
}
