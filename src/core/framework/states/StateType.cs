namespace Kestrova.Framework.Models.Types;

/// <summary>The screens of the lobby and the promotion viewer. The values are fixed.</summary>
public enum StateType
{
    None = 0,
    Promotion_Intro = 1,
    Promotion_Aerial = 2,
    Promotion_Orbit = 3,
    Promotion_Panoramic = 4,
    Promotion_Location = 5,
    Promotion_Contact = 6,
    Promotion_Appointment = 7,
    Promotion_AugmentedReality = 8,

    /// <summary>A request to go back, never a state of its own.</summary>
    Previous_State = 9,
    Lobby_Main = 10,
    Lobby_ComingSoon = 11,
    Lobby_Contact = 12,
    Lobby_Office = 13,
    Customizer_Preloader = 14,
    Customizer_Idle = 15,
    Customizer_Summary = 16,
    Customizer_Login = 17,
    Customizer_Logout = 18,
    Customizer_RequestBudget = 19,
    Customizer_New = 20,
    Customizer_Save = 21,
    Customizer_Load = 22,
    Customizer_Share = 23,
    Customizer_Download = 24,
    Lobby_PhoneCall = 25,
    Promotion_LegalAdvice = 26,
    Lobby_ForceUpdate = 27,
    DataProtection = 29,
    PrivacyPolicy = 30,
    Promotion_Render = 31,
}
