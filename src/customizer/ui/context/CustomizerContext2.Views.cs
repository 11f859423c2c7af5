/*
 * Pairs each view of the customizer with the mediator that connects it to the signals and the
 * model. mapBindings in the other half of the class calls MapViews once, while the context is
 * being set up. A view holds its controls and raises its own signals; its mediator has the view
 * injected, listens in OnRegister and passes changes on.
 */
using com.kestrova.customizer.mediator;
using com.kestrova.customizer.mediator.loader;
using com.kestrova.customizer.mediator.popup;
using com.kestrova.customizer.mediator.summary;
using com.kestrova.customizer.view.popup;
using com.kestrova.customizer.view.screen;
using com.kestrova.view.customizer.mainmenu;

namespace com.kestrova.customizer;

public sealed partial class CustomizerContext2
{
    /// <summary>
    /// Runs before the services, models, commands and signals are registered, so a line added here
    /// cannot count on them yet.
    /// </summary>
    partial void MapViews()
    {
        Mediators.Bind<CustomizerView, CustomizerMediator>();
        Mediators.Bind<CustomizerOptionsView, CustomizerOptionsMediator>();
        Mediators.Bind<CustomizerPopupLayer, CustomizerPopupLayerMediator>();
        Mediators.Bind<CustomizerSummaryView, CustomizerSummaryMediator>();
        Mediators.Bind<CustomizerMainMenuView, CustomizerMainMenuMediator>();
        Mediators.Bind<CustomizerPanoView, CustomizerPanoMediator>();
        Mediators.Bind<RoomPanel, RoomPanelMediator>();
        Mediators.Bind<FeaturePanel, FeaturePanelMediator>();
        Mediators.Bind<AccordionMenuView, AccordionMenuMediator>();
        Mediators.Bind<MultilevelMenuView, MultilevelMenuMediator>();
        // The mediator has its view injected by this same class, so the type on the left must be
        // the one that the template attaches, as DetailTemplates does with
        // FeatureDescriptionPanel.
        Mediators.Bind<FeatureDescriptionPanel, FeatureDescriptionMediator>();
        Mediators.Bind<FeatureExtendedPanel, FeatureExtendedMediator>();
        Mediators.Bind<NewConfigurationPopup, NewConfigurationPopupMediator>();
        Mediators.Bind<SaveConfigurationPopup, SaveConfigurationPopupMediator>();
        Mediators.Bind<LoadConfigurationPopup, LoadConfigurationPopupMediator>();
        Mediators.Bind<LoadCodeConfigurationPopup, LoadCodeConfigurationPopupMediator>();
        Mediators.Bind<ShareConfigurationPopup, ShareConfigurationPopupMediator>();
        Mediators.Bind<UserLoginPopup, UserLoginPopupMediator>();
        Mediators.Bind<UserLogoutPopup, UserLogoutPopupMediator>();
        Mediators.Bind<RequestBudgetPopup, RequestBudgetPopupMediator>();
        Mediators.Bind<ErrorPopup, ErrorPopupMediator>();
        Mediators.Bind<CustomizerLoaderView, CustomizerLoaderMediator>();
        Mediators.Bind<TranslationsComponent, TranslationsMediator>();
    }
}
