using com.kestrova.model.vo.leads;

namespace com.kestrova.priceconfigurator.signal;

/// <summary>Load a configuration and build the screens: whether the stored copy may be used, and the full address.</summary>
public sealed class LoadPriceConfigFirstTimeSignal : Signal<bool, string>;

/// <summary>Load another configuration and start over: whether the stored copy may be used, and the full address.</summary>
public sealed class LoadPriceConfigSignal : Signal<bool, string>;

public sealed class LoadPriceConfigListSignal : Signal;

public sealed class PriceConfigListLoadedSignal : Signal;

/// <summary>The screens are to show the model's configuration afresh.</summary>
public sealed class ResetPriceConfigSignal : Signal;

/// <summary>The screen's number, from 1 to 3.</summary>
public sealed class GotoScreenSignal : Signal<int>;

public sealed class CalculateFinalPriceSignal : Signal;

public sealed class FinalPriceChangedSignal : Signal;

/// <summary>The development is too large for the configuration: by its area (true) or by its number of flats.</summary>
public sealed class BeyondPriceListSignal : Signal<bool>;

public sealed class SendUserPriceConfigSignal : Signal<UserDataVO, PriceConfigVO>;

/// <summary>Whether the server took a budget.</summary>
public sealed class BudgetAnsweredSignal : Signal<bool>;

public sealed class ClosePriceConfiguratorSignal : Signal;

public sealed class ApplySelectePriceConfigSignal : Signal<PriceConfigVO>;
