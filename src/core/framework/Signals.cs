using Kestrova.Application.Views;
using Kestrova.CoreTech.DataContracts;
using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework;

public sealed class StartSignal : Signal;

/// <summary>The start-up stopped: what to tell the user, and the action that tries again.</summary>
public sealed class StartupFailed : Signal<string, Action>;

public sealed class ProgressUpdated : Signal<ProgressState, float>;

/// <summary>The user gave up waiting on a loading screen: what is loading ends, and the screen before it comes back.</summary>
public sealed class LoadingCancelled : Signal;

public sealed class TransitionTriggered : Signal<StateType, TransitionType>;

public sealed class LaunchSalePromotion : Signal<ISalePromotionTile>;

/// <summary>A promotion did not open, and the lobby is usable again: what to tell the user, and the action that tries again.</summary>
public sealed class PromotionOpenFailed : Signal<string, Action>;

public sealed class LeavePromotion : Signal;

public sealed class LaunchCustomizer : Signal<ISalePromotionTile>;

/// <summary>Shared with the customizer's context, which dispatches it.</summary>
public sealed class BackFromCustomizer : Signal;

public sealed class CategoryChanged : Signal<ILobbyCategory>;

/// <summary>The index of the chosen option among those that the filter shows, and the filter.</summary>
public sealed class FilterChanged : Signal<int, ILobbyFilter>;

public sealed class MenuChanged : Signal<IMenuOption>;

public sealed class LobbyTilesChanged : Signal;

public sealed class ViewMaximizedSignal : Signal<StateType>;

public sealed class ViewMinimizedSignal : Signal<StateType>;

public sealed class SetPromotionOfflineMode : Signal<IPromotionTile, bool>;

public sealed class SetCustomizerOfflineMode : Signal<IPromotionTile, bool>;
