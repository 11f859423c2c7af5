/*
 * Restores the current sales agent into the model and then requests the default price
 * configuration, allowing the stored copy; the screens are built by the sequence bound to that
 * signal.
 */
using com.kestrova.priceconfigurator.config;

namespace com.kestrova.priceconfigurator.command;

public sealed class StartupPriceConfiguratorCommand : Command
{
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required LoadPriceConfigFirstTimeSignal loadPriceConfigFirstTimeSignal { get; init; }

    public override void Execute()
    {
        priceModel.LoadCurrentAgentFromLocalStorage();
        loadPriceConfigFirstTimeSignal.Dispatch(ServerConfig.USE_LOCAL_STORAGE, ServerConfig.GetPriceConfigURL());
    }
}
