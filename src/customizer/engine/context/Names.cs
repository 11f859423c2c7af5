/*
 * Holds two sets of text constants, the usage event types and the main menu entries, without logic
 * or state. The values come from nameof, so a rename also changes the text that is posted or
 * compared.
 */
namespace com.kestrova.customizer.configuration;

/// <summary>The types of the usage events that the customizer posts.</summary>
public static class CustomizerAnalyticsEvents
{
    public const string CUSTOMIZER_OPENED = nameof(CUSTOMIZER_OPENED);
    public const string CUSTOMIZER_CLOSED = nameof(CUSTOMIZER_CLOSED);
    public const string USER_LOGIN = nameof(USER_LOGIN);
    public const string USER_LOGOUT = nameof(USER_LOGOUT);
    public const string CUSTOMIZER_ROOM_CHANGED = nameof(CUSTOMIZER_ROOM_CHANGED);
    /// <summary>
    /// The event's text is "SAVE_CONFIGURATION", while the menu entry for saving is "SAVE_CONFIG";
    /// the two sets are not interchangeable.
    /// </summary>
    public const string SAVE_CONFIGURATION = nameof(SAVE_CONFIGURATION);
    public const string LOAD_CODE_CONFIGURATION = nameof(LOAD_CODE_CONFIGURATION);
    public const string SHARE_CONFIGURATION = nameof(SHARE_CONFIGURATION);
    public const string DOWNLOAD_PDF = nameof(DOWNLOAD_PDF);
    public const string REQUEST_BUDGET = nameof(REQUEST_BUDGET);
}

/// <summary>The entries of the main menu.</summary>
public static class CustomizerMenuOptions
{
    public const string NEW_CONFIG = nameof(NEW_CONFIG);
    public const string SAVE_CONFIG = nameof(SAVE_CONFIG);
    public const string LOAD_CONFIG = nameof(LOAD_CONFIG);
    public const string LOAD_CODE_CONFIG = nameof(LOAD_CODE_CONFIG);
    public const string SHARE_CONFIG = nameof(SHARE_CONFIG);
}
