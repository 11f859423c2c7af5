/*
 * Names the usage events in constants whose text equals their identifier, because nameof is
 * applied to the constant itself; renaming one changes the event type that gets posted.
 * SaveConfigurationCommand, for example, sends SAVE_CONFIGURATION with the code once the device
 * copy is written.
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
    public const string SAVE_CONFIGURATION = nameof(SAVE_CONFIGURATION);
    public const string LOAD_CODE_CONFIGURATION = nameof(LOAD_CODE_CONFIGURATION);
    public const string SHARE_CONFIGURATION = nameof(SHARE_CONFIGURATION);
    public const string DOWNLOAD_PDF = nameof(DOWNLOAD_PDF);
    public const string REQUEST_BUDGET = nameof(REQUEST_BUDGET);
}
