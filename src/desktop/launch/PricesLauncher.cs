using com.kestrova.lobby;
using com.kestrova.lobby.command;
using Kestrova.Wiring;

namespace Kestrova.Desktop;

/// <summary>Opens the price configurator, which no button of the city lobby does, as soon as that lobby's context exists.</summary>
sealed class PricesLauncher : Behaviour
{
    protected override void OnUpdate()
    {
        if (Stage.All<LobbyRoot>() is not [{ Context: { } lobby }])
            return;
        lobby.Commands.BindOnce<OpenPricesSignal, OpenPricesCommand>();
        lobby.Injector.Get<OpenPricesSignal>().Dispatch();
        Object.DestroyNow();
    }

    sealed class OpenPricesSignal : Signal;
}
