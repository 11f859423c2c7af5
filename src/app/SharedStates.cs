namespace Kestrova.Application.Templates;

/// <summary>The states that the lobby's data and a promotion's have in common.</summary>
public static class SharedStates
{
    // Going back leads one step only. So a screen that is left that way shows no menu, from which a popup would use up that step.
    public static IReadOnlyList<State> Everywhere =>
    [
        new(StateType.Lobby_Office, ScreenLayer.Screen, PlaceTemplates.Office),
        Popup(StateType.Promotion_Contact, FormTemplates.RequestInfo),
        Popup(StateType.Promotion_Appointment, FormTemplates.BookAppointment),
        Popup(StateType.Lobby_PhoneCall, PopupTemplates.PhoneCall),
        Popup(StateType.Promotion_LegalAdvice, PopupTemplates.LegalAdvice),

        // Above the popups, so that a half-filled form is still there afterwards.
        Popup(StateType.PrivacyPolicy, PopupTemplates.PrivacyPolicy) with { Layer = ScreenLayer.Alert },
        Popup(StateType.DataProtection, PopupTemplates.PrivacyPolicy) with { Layer = ScreenLayer.Alert },
    ];

    public static IReadOnlyList<State> InPromotion =>
        [new(StateType.Promotion_Location, ScreenLayer.Screen, PlaceTemplates.Location), .. Everywhere];

    internal static State Popup(StateType type, Template template) =>
        new(type, ScreenLayer.Popup, template) { ShowMenu = true, KeepsLowerLayers = true };
}
