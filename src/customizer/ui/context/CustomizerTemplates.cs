/*
 * Fills the resource catalog with the customizer's standard views, menu rows, summary rows and
 * popups. Register passes each prefab name with a method that builds the object, and Standard puts
 * the mark of a standard template before the name. Nothing is built here, because the methods are
 * handed over without being called.
 */
using static com.kestrova.customizer.configuration.CustomizerPrefabNames;

namespace com.kestrova.customizer.view;

/// <summary>The standard templates, which serve every promotion that has registered none of its own.</summary>
public static class CustomizerTemplates
{
    public static void Register()
    {
        Standard(CUSTOMIZER_LOADER_VIEW, RootTemplates.Loader);
        Standard(CUSTOMIZER_VIEW, RootTemplates.Root);
        Standard(CUSTOMIZER_PANO_VIEW, RoomTemplate.Viewer);
        Standard(MENU_VIEW, MainMenuTemplate.Menu);
        Standard(OPTIONS_SCREEN, OptionsTemplate.Screen);

        Standard(LIST_MENU_ITEM, RoomMenuTemplates.RoomRow);
        Standard(LIST_ACCORDION_MENU_ITEM, RoomMenuTemplates.CategoryHeader);
        Standard(FEATURE_PANEL, SwatchTemplates.Panel);
        Standard(FEATURE_ITEM, SwatchTemplates.Tile);

        Standard(SUMMARY_SCREEN, SummaryTemplate.Screen);
        Standard(SUMMARY_USER_HEADER, SummaryRowTemplates.Letterhead);
        Standard(SUMMARY_REGISTERED_USER_HEADER, SummaryRowTemplates.Customer);
        Standard(SUMMARY_HEADER, SummaryRowTemplates.Section);
        Standard(SUMMARY_ITEM, SummaryRowTemplates.Item);
        // A plain rule from Ui serves as the separator, so it has no template method of its own.
        Standard(SUMMARY_SECTION_SEPARATOR, Ui.Rule);
        Standard(SUMMARY_SECTION_TOTAL, SummaryRowTemplates.Total);

        Standard(ERROR_POPUP, PopupTemplates.Message);
        Standard(NEW_CONFIGURATION_POPUP, ConfigurationPopupTemplates.New);
        Standard(SAVE_CONFIGURATION_POPUP, ConfigurationPopupTemplates.Save);
        Standard(LOAD_CONFIGURATION_POPUP, ConfigurationPopupTemplates.Load);
        // A row rather than a popup: it is registered under a name of its own, apart from the load
        // popup, so that either can be replaced alone.
        Standard(STORED_CONFIG_ITEM, ConfigurationPopupTemplates.StoredRow);
        Standard(LOAD_CODE_CONFIGURATION_POPUP, ConfigurationPopupTemplates.LoadCode);
        Standard(SHARE_CONFIGURATION_POPUP, CustomerPopupTemplates.Share);
        Standard(USER_LOGIN_POPUP, CustomerPopupTemplates.Login);
        Standard(USER_LOGOUT_POPUP, CustomerPopupTemplates.Logout);
        Standard(REQUEST_BUDGET_POPUP, CustomerPopupTemplates.Budget);
    }

    /// <summary>
    /// The asterisk keeps a standard template under a different key from the bare path: a path
    /// "a/b" is registered as "*a/b". Code that registers or looks up a standard template must use
    /// the same prefix.
    /// </summary>
    static void Standard(string path, Func<SceneObject> build) => ResourceCatalog.Register("*" + path, build);
}
