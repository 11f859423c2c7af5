using com.kestrova.config;
using com.kestrova.model.vo;
using com.kestrova.model.vo.leads;
using com.kestrova.model.vo.panoramic;

namespace com.kestrova.signal;

/// <summary>The context has made all its bindings. Every context binds this to its start-up command.</summary>
public sealed class StartSignal : Signal;

// Loading and leaving a project.

public sealed class ParseAppConfigSignal : Signal<DataNode>;

/// <summary>The project configuration is in: build the viewer's screens.</summary>
public sealed class CreateAppViewsSignal : Signal;

public sealed class LoadAssetBundleSignal : Signal;

public sealed class UnloadAssetBundleSignal : Signal;

/// <summary>Stop the project's zip and bundle downloads.</summary>
public sealed class CancelProjectLoadingSignal : Signal;

/// <summary>A project's download was stopped.</summary>
public sealed class DestroyProjectSignal : Signal;

public sealed class BackToLobbySignal : Signal;

public sealed class OpenCustomizerSignal : Signal;

// Switching screens.

public sealed class OpenScreenSignal : Signal<ButtonType, FadeOutTransitionType>;

/// <summary>The screen being opened; each mediator shows its view when the value is its own.</summary>
public sealed class ShowScreenSignal : Signal<ButtonType>;

/// <summary>The screen being left; each mediator hides its view when the value is its own.</summary>
public sealed class HideScreenSignal : Signal<ButtonType>;

/// <summary>Open the room that a navigation point leads to.</summary>
public sealed class OpenPanoramicSignal : Signal<INavigationPointVO>;

/// <summary>The room to show, the yaw at which it opens and its field of view.</summary>
public sealed class OpenSelectedPanoramicSignal : Signal<PanoramicVO, float, int>;

public sealed class OpenAxoSignal : Signal<string>;

public sealed class FadeOutCameraSignal : Signal<Camera, INavigationPointVO, FadeOutTransitionType>;

/// <summary>A fade-out has finished.</summary>
public sealed class FadeOutHelperViewSignal : Signal;

/// <summary>The orbit camera is taking its start settings.</summary>
public sealed class InitAnimationCompleteSignal : Signal;

public sealed class SaveCurrentCameraPositionSignal : Signal;

// The top bar and the main menu.

public sealed class MenuButtonSignal : Signal;

public sealed class OpenLegalAdviseSignal : Signal;

public sealed class ShowDebugConsoleSignal : Signal;

/// <summary>A line typed into the debug console.</summary>
public sealed class DebugCommandExecutedSignal : Signal<string>;

// The lead flow.

public sealed class LeadMainScreenFlatPressedSignal : Signal;

public sealed class LeadMainScreenPricesPressedSignal : Signal;

public sealed class LeadNextScreenFlatPressedSignal : Signal;

/// <summary>The back button, which leaves the lead flow for the orbit view.</summary>
public sealed class LeadPrevScreenFlatPressedSignal : Signal;

/// <summary>Post a form to an address.</summary>
public sealed class LeadSendFlatFormSignal : Signal<UserDataVO, string>;

/// <summary>How the post ended: "success" or "error".</summary>
public sealed class LeadReceivedFlatFormSignal : Signal<string>;

// Shared with the city lobby, the customizer and the price configurator.

public sealed class SendAnalyticsEventSignal : Signal<AnalyticsEventVO>;

public sealed class SendLobbyAnalyticsEventSignal : Signal<AnalyticsEventVO>;

public sealed class ShowPopupSignal : Signal<PopupConfigVO>;

/// <summary>A price configuration could not be loaded, and why.</summary>
public sealed class ErrorLoadingSignal : Signal<string>;
