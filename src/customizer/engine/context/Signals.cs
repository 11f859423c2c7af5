namespace com.kestrova.customizer.signal;

// Starting and ending.

public sealed class LoadCustomizerSignal : Signal;

/// <summary>The progress, from 0 to 1.</summary>
public sealed class UpdatePreloaderSignal : Signal<float>;

/// <summary>A step of the loading failed, and will be tried again: the line that says so.</summary>
public sealed class ShowRetryErrorSignal : Signal<string>;

/// <summary>The loading stopped for good, as when what came cannot be stored: what to tell the user.</summary>
public sealed class LoadingFailedSignal : Signal<string>;

public sealed class HideAppPreloaderSignal : Signal;

/// <summary>Restarts the customizer in one of the <see cref="com.kestrova.model.TranslationLanguage"/> languages.</summary>
public sealed class LanguageSelectedSignal : Signal<string>;

public sealed class DestroyCustomizerSignal : Signal;

// Choosing.

/// <summary>The model holds a new configuration, and no room is open yet.</summary>
public sealed class LoadFirstRoomSignal : Signal;

/// <summary>The room, and whether it is the first since a configuration was loaded.</summary>
public sealed class RoomChangedSignal : Signal<RoomVO, bool>;

/// <summary>The category, and whether it opens only because its room did.</summary>
public sealed class CategoryChangedSignal : Signal<CategoryCustomizerVO, bool>;

public sealed class FeatureChangedSignal : Signal<FeatureCustomizerVO>;

/// <summary>Passes a category's choice on to those linked with it.</summary>
public sealed class UpdateForceCategorySignal : Signal<CategoryCustomizerVO>;

/// <summary>A room has opened, at this category; null when it has none.</summary>
public sealed class UpdateCategorySignal : Signal<CategoryCustomizerVO?>;

public sealed class UpdateCategoryQuantity : Signal<CategoryCustomizerVO>;
public sealed class CloseUnfoldedFeatureSignal : Signal;
public sealed class CloseRoomSignal : Signal;
public sealed class ResetPanoramicRotationSignal : Signal;

/// <summary>Whether the open room is shown as a flat picture.</summary>
public sealed class SetGeneralRoomEnabledSignal : Signal<bool>;

// What is on screen.

public sealed class EnableCustomizerUISignal : Signal;
public sealed class DisableCustomizerUISignal : Signal;
public sealed class ShowCustomizerOverlaySignal : Signal<bool>;
public sealed class HideCustomizerOverlaySignal : Signal<bool>;
public sealed class ShowOptionsMenuSignal : Signal;
public sealed class HideOptionsMenuSignal : Signal;
public sealed class ShowFeatureDescriptionSignal : Signal;
public sealed class HideFeatureDescriptionSignal : Signal;
public sealed class ShowFeatureExtendedSignal : Signal;
public sealed class ShowFeatureExtendedBigImageSignal : Signal;
public sealed class HideFeatureExtendedSignal : Signal;
public sealed class OpenSummarySignal : Signal;
public sealed class CloseSummarySignal : Signal;
public sealed class MenuOptionSelectedCustomizerSignal : Signal<int>;
public sealed class MenuOptionChangedCustomizerSignal : Signal;
public sealed class SetLobbyViewVisibilitySignal : Signal<bool>;
public sealed class AddDebugCustomizerLogSignal : Signal<string>;

// Popups.

public sealed class NewConfigurationPopupOpenedSignal : Signal;
public sealed class SaveConfigurationPopupOpenedSignal : Signal;
public sealed class LoadConfigurationPopupOpenedSignal : Signal;
public sealed class LoadCodeConfigurationPopupOpenedSignal : Signal;
public sealed class ShareConfigurationPopupOpenedSignal : Signal;
public sealed class AccessClientsPopupOpenedSignal : Signal;
public sealed class ClientAccessOpenedSignal : Signal;
public sealed class LogoutPopupOpenedSignal : Signal;

/// <summary>Opens the popup that asks for a budget.</summary>
public sealed class PlaceOrderSignal : Signal;

/// <summary>Shows a message of any kind, good news too.</summary>
public sealed class ShowErrorSignal : Signal<ErrorPayloadVO>;

/// <summary>Closes the open popup.</summary>
public sealed class DequeuePopupSignal : Signal;

// What the popups ask for.

public sealed class NewConfigurationSignal : Signal;
public sealed class ResetConfigurationSignal : Signal;

/// <summary>The name that the customer typed.</summary>
public sealed class SaveConfigurationSignal : Signal<string>;

public sealed class LoadConfigurationSignal : Signal<StoredConfigVO>;

/// <summary>The code that the customer typed.</summary>
public sealed class LoadCodeConfigurationSignal : Signal<string>;

public sealed class DeleteConfigurationSignal : Signal<StoredConfigVO>;
public sealed class ShareConfigurationSignal : Signal;
public sealed class SendConfigurationEmailSignal : Signal;
public sealed class RequestBudgetSignal : Signal;
public sealed class DownloadPdfSignal : Signal;

/// <summary>The configuration's PDF has gone to the browser (true), or could not be made (false).</summary>
public sealed class PdfOpenedSignal : Signal<bool>;
public sealed class UserLoginSignal : Signal;
public sealed class UserLogoutSignal : Signal;
