using com.kestrova.signal;

namespace com.kestrova;

/// <summary>
/// The base of the city lobby's, project viewer's, price configurator's and customizer's contexts. A derived context calls
/// the base <see cref="mapBindings"/> first, and must bind <see cref="StartSignal"/> to its start-up command.
/// </summary>
public abstract class SignalContext2(ContextRoot contextView) : Context(contextView)
{
    protected override void mapBindings() => Scan("com.kestrova");

    protected override void Launch() => Injector.Get<StartSignal>().Dispatch();
}

/// <summary>A second start signal, for a context that starts in two steps.</summary>
public sealed class StartSignal2 : Signal;
