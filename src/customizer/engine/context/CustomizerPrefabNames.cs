/*
 * Keeps the template paths together as literals, grouped by folder: whole screens, the parts they
 * repeat, the summary's pieces and the popups. The leading slash separates a path from the project
 * id put before it, so an id of 12 and the error popup give "12/popup/ErrorPopup". The folder and
 * template name after it must match the stored template, since the compiler checks neither.
 */
namespace com.kestrova.customizer.configuration;

/// <summary>The paths of the customizer's templates. <see cref="AssetLoader"/> puts the open project's id in front.</summary>
public static class CustomizerPrefabNames
{
    public const string CUSTOMIZER_LOADER_VIEW = "/view/CustomizerLoaderView";
    public const string CUSTOMIZER_VIEW = "/view/CustomizerView";
    public const string CUSTOMIZER_PANO_VIEW = "/view/CustomizerPanoView";
    public const string OPTIONS_SCREEN = "/view/CustomizerOptionsView";
    public const string SUMMARY_SCREEN = "/view/CustomizerSummaryScreen";
    public const string MENU_VIEW = "/view/CustomizerMainMenu";

    /// <summary>
    /// These values are written out rather than taken from nameof because constant and template
    /// names differ, as in FEATURE_PANEL and FeaturePanelAccordion; renaming a constant leaves its
    /// path as it is.
    /// </summary>
    public const string FEATURE_PANEL = "/component/FeaturePanelAccordion";
    public const string FEATURE_ITEM = "/component/FeatureItem";
    public const string LIST_ACCORDION_MENU_ITEM = "/component/AccordionMenuItem";
    public const string LIST_MENU_ITEM = "/component/ListMenuItem";
    public const string STORED_CONFIG_ITEM = "/component/StoredConfigItem";

    public const string SUMMARY_USER_HEADER = "/summary/SummaryUserHeader";
    public const string SUMMARY_ITEM = "/summary/SummaryItem";
    /// <summary>
    /// Stands for the header of a section, not of the whole summary; the user headers have
    /// templates of their own.
    /// </summary>
    public const string SUMMARY_HEADER = "/summary/SummarySectionHeader";
    public const string SUMMARY_SECTION_SEPARATOR = "/summary/SummarySectionSeparator";
    public const string SUMMARY_SECTION_TOTAL = "/summary/SummarySectionTotal";
    public const string SUMMARY_REGISTERED_USER_HEADER = "/summary/SummaryRegisteredUserHeader";

    public const string NEW_CONFIGURATION_POPUP = "/popup/NewConfigurationPopup";
    public const string LOAD_CONFIGURATION_POPUP = "/popup/LoadConfigurationPopup";
    public const string LOAD_CODE_CONFIGURATION_POPUP = "/popup/LoadCodeConfigurationPopup";
    public const string SAVE_CONFIGURATION_POPUP = "/popup/SaveConfigurationPopup";
    public const string SHARE_CONFIGURATION_POPUP = "/popup/ShareConfigurationPopup";
    public const string USER_LOGIN_POPUP = "/popup/UserLoginPopup";
    public const string USER_LOGOUT_POPUP = "/popup/UserLogoutPopup";
    public const string REQUEST_BUDGET_POPUP = "/popup/RequestBudgetPopup";
    public const string ERROR_POPUP = "/popup/ErrorPopup";
}
