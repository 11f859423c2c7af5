/// <summary>The event types, and then the event values, that both generations post.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// Sent by AnalyticsModel.LogFirstTime, with a JSON report holding the device id as its value.
    /// The text itself is posted as event_type, so changing the literal changes what the server
    /// receives, while renaming the constant does not.
    /// </summary>
    public const string FIRST_RUN = "FIRST_RUN";
    /// <summary>
    /// Sent by AnalyticsModel.LogEnterPromotion without a value, so that post carries no
    /// event_value field.
    /// </summary>
    public const string INTRO_SCREEN = "INTRO_SCREEN";
    public const string ORBIT_SCREEN = "ORBIT_SCREEN";
    public const string PANORAMIC_SCREEN_FROM_NAVIGATION = "PANORAMIC_SCREEN_FROM_NAVIGATION";
    public const string AXONOMETRIC_SCREEN_FROM_NAVIGATION = "AXONOMETRIC_SCREEN_FROM_NAVIGATION";
    public const string PANORAMIC_SCREEN_FROM_MENU = "PANORAMIC_SCREEN_FROM_MENU";
    public const string LOCATION_SCREEN = "LOCATION_SCREEN";
    public const string BOOK_FORM = "BOOK_FORM";
    public const string CONTACT_FORM = "CONTACT_FORM";
    public const string GALLERY = "GALLERY";
    public const string BACKGROUND_APP = "BACKGROUND_APP";
    public const string CLOSE_APP = "CLOSE_APP";

    /// <summary>
    /// OPENED is the text for the book form, the contact form and the location screen alike, so a
    /// posted value can be told apart only together with its event_type.
    /// </summary>
    public const string BOOK_FORM_TYPE_VALUE_OPENED = "OPENED";
    public const string BOOK_FORM_TYPE_VALUE_SENT = "SENT";
    public const string BOOK_FORM_TYPE_VALUE_PHONE_CALL = "PHONE_CALL";
    public const string CONTACT_FORM_TYPE_VALUE_OPENED = "OPENED";
    public const string CONTACT_FORM_TYPE_VALUE_SENT = "SENT";
    public const string CONTACT_FORM_TYPE_VALUE_PHONE_CALL = "PHONE_CALL";
    public const string LOCATION_SCREEN_TYPE_VALUE_OPENED = "OPENED";
    public const string LOCATION_SCREEN_TYPE_VALUE_URL_PRESSED = "URL_PRESSED";
    public const string LOCATION_SCREEN_TYPE_VALUE_PHONE_CALL = "PHONE_CALL";
    public const string BACKGROUND_APP_PAUSED = "PAUSED";
    public const string BACKGROUND_APP_RESUMED = "RESUMED";
}
