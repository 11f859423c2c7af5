/*
 * Creates the configurator's context on start, with itself as context view.
 */
namespace com.kestrova.priceconfigurator;

public sealed class PriceConfiguratorRoot : ContextRoot
{
    protected override void OnStart() => Context = new PriceConfiguratorContext2(this);
}
