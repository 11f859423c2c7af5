/*
 * Runs the location screen: fills it in from the configuration and the contact, shows and hides it
 * on request, and acts on its buttons. OnRegister prepares the view and leaves it hidden until
 * OnShow. Presses come back as signals that open one of the contact's addresses or fade back to
 * the orbit view; web and phone presses are also reported to analytics.
 */
using com.kestrova.lobby.model.vo;
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class LocationMediator() : ScreenMediator(ButtonType.LOCATION_VIEW)
{
    [Inject] public required LocationScreen view { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    /// <summary>
    /// Read afresh on each use, so a press follows the model's present contact. Without one, an
    /// empty ContactVO spares the callers a null check.
    /// </summary>
    ContactVO Contact => appModel.contactVO ?? new();

    /// <summary>
    /// Describe must run before the first Show, because it stores the address that Show loads into
    /// the map.
    /// </summary>
    protected override void OnRegister()
    {
        view.Init(appConfig.GetLocation());
        view.Describe(Contact);
        // No map has been made yet, so this merely deactivates the screen.
        view.Hide();
        view.backButtonPressedSignal.Listen(this, BackButtonPressed);
        view.webLinkPressedSignal.Listen(this, WebLinkPressed);
        view.phoneCallPressedSignal.Listen(this, PhonePressed);
        view.emailPressedSignal.Listen(this, EmailPressed);
        view.googleMapsPressedSignal.Listen(this, GoogleMapsPressed);
    }

    protected override void OnShow() => view.Show();

    protected override void OnHide() => view.Hide();

    void BackButtonPressed() => FadeTo(ButtonType.ORBIT_VIEW);

    void WebLinkPressed()
    {
        Report(AnalyticsEvents.LOCATION_SCREEN_TYPE_VALUE_URL_PRESSED);
        Opener.Open(Contact.webUrlFormat);
    }

    void PhonePressed()
    {
        Opener.Open(Contact.phoneUrlFormat);
        Report(AnalyticsEvents.LOCATION_SCREEN_TYPE_VALUE_PHONE_CALL);
    }

    void EmailPressed() => Opener.Open(Contact.emailUrlFormat);

    /// <summary>
    /// Reached from both the directions button and the address button, which raise the same signal
    /// in the view.
    /// </summary>
    void GoogleMapsPressed() => Opener.Open(Contact.googleMapsUrl);

    /// <summary>
    /// The screen is the event's type and the action its value, so each reported press differs by
    /// value alone.
    /// </summary>
    void Report(string action) => sendAnalyticsEventSignal.Dispatch(new() { type = AnalyticsEvents.LOCATION_SCREEN, value = action });
}
