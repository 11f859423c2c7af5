namespace com.kestrova.config;

/// <summary>The project viewer's screens and menu actions.</summary>
public enum ButtonType
{
    HOME_BUTTON = 0,
    PANO_VIEW_BUTTON = 1,
    ORBIT_VIEW = 2,
    LEAD_ADQUISITION_VIEW = 3,
    AR_VIEW = 4,
    INTRO_VIEW = 5,
    LOCATION_VIEW = 6,

    /// <summary>No screen has been opened yet.</summary>
    NONE = 7,
    EXIT = 8,
    CONGIGURADOR = 9,
    GALERIA = 10,
    AXONOMETRIC = 11,
    CONTACTO = 12,
    PISO_PILOTO = 13,
    LEGAL_ADVISE = 14,
    AERIAL_VIEW = 15,
}

/// <summary>Whether the camera glides to the selected navigation point while a screen fades out.</summary>
public enum FadeOutTransitionType { FADE_AND_MOVE_CAMERA = 0, FADE_ONLY = 1 }

public enum AppElements { ORBIT_CAMERA = 0, PANO_CAMERA = 1 }

public enum LeadAnswerType { CHECKBOX = 0, COUNT_SELECTOR = 1 }
