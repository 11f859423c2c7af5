/*
 * Registers what the customizer's views, commands and services receive by injection, and ties
 * signals to the commands that answer them. CustomizerRoot creates the context when it starts.
 * mapBindings then goes through the base class's bindings, the views, services, models, commands
 * and plain signals, and ends with the start signal. A signal that a command must answer belongs
 * in MapCommands, and one that is to be injected without a command belongs in MapSingletons. A
 * class that gains an injected member needs that member's type to be bound as well.
 */
using ccom.kestrova.customizer.controller.filesystem;
using com.kestrova.controller;
using com.kestrova.customizer.controller;
using com.kestrova.customizer.controller.filesystem;
using com.kestrova.customizer.controller.login;
using com.kestrova.customizer.controller.share;
using com.kestrova.customizer.service;
using com.kestrova.customizer.service.rendertexture;
using com.kestrova.customizer.service.shader;
using com.kestrova.customizer.service.storage;
using com.kestrova.service;
using com.kestrova.signal;
using com.kestrova.util;
using Customizer.Scripts.com.kestrova.customizer.command.translations;

namespace com.kestrova.customizer;

/// <summary>
/// The customizer's bindings. It shares none of them, and takes two from the lobby that led here: <c>BackFromCustomizer</c>
/// and <c>ICustomizerModel</c>.
/// </summary>
public sealed partial class CustomizerContext2(ContextRoot contextView) : SignalContext2(contextView)
{
    protected override void mapBindings()
    {
        base.mapBindings();
        MapViews();
        MapNetworkServices();
        MapLocalServices();
        MapModels();
        MapCommands();
        MapSingletons();
        // Bound last, when the services, models and signals above are already registered.
        Commands.Bind<StartSignal, LoadStandaloneCustomizerCommand>();
    }

    /// <summary>
    /// C# drops the call to a partial method that has no body, so without the other half this would
    /// still compile, and the views would have no mediators.
    /// </summary>
    partial void MapViews();

    /// <summary>
    /// These are registered in the same way as those of MapLocalServices; the two groups differ for
    /// the reader, not in how their members are injected.
    /// </summary>
    void MapNetworkServices()
    {
        Injector.Singleton<SaveConfigurationService>();
        Injector.Singleton<ShareConfigurationService>();
        Injector.Singleton<LoadConfigurationService>();
        Injector.Singleton<LoadTranslationsService>();
        Injector.Singleton<RequestBudgetService>();
        Injector.Singleton<LoadConfigurationAssetVersionService>();
        Injector.Singleton<LoginService>();
        Injector.Singleton<LoadConfigCodeService>();
        Injector.Singleton<DownloadPdfService>();
        Injector.Singleton<SendAnalyticsService>();
        Injector.Singleton<DownloadCustomizerZipService>();
    }

    void MapLocalServices()
    {
        Injector.Singleton<ConfigurationStorageService>();
        Injector.Singleton<CustomizerService>();
        Injector.Singleton<CustomizerAssetsService>();
        Injector.Singleton<CustomizerShaderService>();
        Injector.Singleton<ParseCustomizerService>();
        // Has the CustomizerModel injected and appends the entries that it reads to it, so it
        // depends on the registration in MapModels.
        Injector.Singleton<ParseConfigIndexService>();
        // Must stay a single instance, because it remembers the pending write of each room's
        // picture. A second one would not know of those writes, and would read or delete a picture
        // without waiting for them.
        Injector.Singleton<CustomizerLocalStorageService>();
        Injector.Singleton<PutRenderTextureToOriginalTextureService>();
        Injector.Singleton<PutRenderTextureToOriginalTextureDirtyFeatureForCategoryService>();
        // CustomizerLocalStorageService has this injected as its shared storage, from which it
        // takes the device id and the saved configurations.
        Injector.Singleton<LocalStorageService>();
    }

    void MapModels()
    {
        // Shared state: ParseConfigIndexService adds stored configurations to it, and the detail
        // mediators read the current option from it. They also share its
        // FeatureExtendedPanelVisible flag, so with separate copies the info button could not tell
        // whether the extended panel is open.
        Injector.Singleton<CustomizerModel>();
        Injector.Singleton<AssetLoader>();
        // Registered under its interface, so a class that needs it asks for IRoutineRunner.
        Injector.Singleton<IRoutineRunner, RoutineRunner>();
    }

    void MapCommands()
    {
        Commands.Bind<LoadCustomizerSignal, LoadCustomizerCommand>();
        Commands.Bind<DestroyCustomizerSignal, DestroyCustomizerCommand>();
        Commands.Bind<DeleteConfigurationSignal, DeleteConfigurationCommand>();
        Commands.Bind<NewConfigurationSignal, NewConfigurationCommand>();
        Commands.Bind<LoadConfigurationSignal, LoadConfigurationCommand>();
        Commands.Bind<LoadCodeConfigurationSignal, LoadCodeConfigurationCommand>();
        Commands.Bind<SaveConfigurationSignal, SaveConfigurationCommand>();
        Commands.Bind<ShareConfigurationSignal, ShareConfigurationCommand>();
        Commands.Bind<RequestBudgetSignal, RequestBudgetCommand>();
        Commands.Bind<UserLoginSignal, UserLoginCommand>();
        Commands.Bind<UserLogoutSignal, UserLogoutCommand>();
        Commands.Bind<UpdateForceCategorySignal, UpdateForceCategoryCommand>();
        Commands.Bind<RoomChangedSignal, RoomChangedCommand>();
        Commands.Bind<CategoryChangedSignal, CategoryChangedCommand>();
        // The command is not alone in answering this signal: both detail mediators have it
        // injected and redraw their panels.
        Commands.Bind<FeatureChangedSignal, FeatureChangedCommand>();
        Commands.Bind<DownloadPdfSignal, DownloadPdfCommand>();
        Commands.Bind<CloseCustomizerSignal, CloseCustomizerCommand>();
        Commands.Bind<SendAnalyticsEventSignal, SendAnalyticsCommand>();
        Commands.Bind<LanguageSelectedSignal, LanguageSelectedCommand>();
    }

    /// <summary>
    /// No command is bound to these signals here. Sender and listener must receive the same object,
    /// or a dispatch would not reach the listener, which is why they are singletons.
    /// </summary>
    void MapSingletons()
    {
        Injector.Singleton<PlaceOrderSignal>();
        Injector.Singleton<PdfOpenedSignal>();
        // A signal in spite of its name: it carries a category, and FeatureDescriptionMediator
        // redraws the current option when it arrives.
        Injector.Singleton<UpdateCategoryQuantity>();
        Injector.Singleton<NewConfigurationPopupOpenedSignal>();
        Injector.Singleton<SaveConfigurationPopupOpenedSignal>();
        Injector.Singleton<LoadConfigurationPopupOpenedSignal>();
        Injector.Singleton<LoadCodeConfigurationPopupOpenedSignal>();
        Injector.Singleton<ShareConfigurationPopupOpenedSignal>();
        Injector.Singleton<AccessClientsPopupOpenedSignal>();
        Injector.Singleton<LogoutPopupOpenedSignal>();
        Injector.Singleton<ShowErrorSignal>();
        Injector.Singleton<DequeuePopupSignal>();
        Injector.Singleton<CloseUnfoldedFeatureSignal>();
        Injector.Singleton<UpdateCategorySignal>();
        Injector.Singleton<ShowCustomizerOverlaySignal>();
        Injector.Singleton<HideCustomizerOverlaySignal>();
        Injector.Singleton<LoadFirstRoomSignal>();
        Injector.Singleton<MenuOptionSelectedCustomizerSignal>();
        Injector.Singleton<MenuOptionChangedCustomizerSignal>();
        Injector.Singleton<ResetConfigurationSignal>();
        Injector.Singleton<ResetPanoramicRotationSignal>();
        Injector.Singleton<EnableCustomizerUISignal>();
        Injector.Singleton<DisableCustomizerUISignal>();
        Injector.Singleton<AddDebugCustomizerLogSignal>();
        Injector.Singleton<OpenSummarySignal>();
        Injector.Singleton<CloseSummarySignal>();
        Injector.Singleton<CloseRoomSignal>();
        Injector.Singleton<ShowFeatureDescriptionSignal>();
        Injector.Singleton<HideFeatureDescriptionSignal>();
        // Joins two mediators that hold no reference to each other: FeatureDescriptionMediator
        // dispatches it from the info button, and FeatureExtendedMediator opens its panel.
        Injector.Singleton<ShowFeatureExtendedSignal>();
        // Opens the same panel as the signal above, but has it filled by PopulateBigImage instead
        // of Populate.
        Injector.Singleton<ShowFeatureExtendedBigImageSignal>();
        Injector.Singleton<HideFeatureExtendedSignal>();
        Injector.Singleton<HideOptionsMenuSignal>();
        Injector.Singleton<ShowOptionsMenuSignal>();
        Injector.Singleton<SetGeneralRoomEnabledSignal>();
        Injector.Singleton<ShowRetryErrorSignal>();
        Injector.Singleton<LoadingFailedSignal>();
        Injector.Singleton<SetLobbyViewVisibilitySignal>();
        Injector.Singleton<UpdatePreloaderSignal>();
        Injector.Singleton<HideAppPreloaderSignal>();
    }
}
