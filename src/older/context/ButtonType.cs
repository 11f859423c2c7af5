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
