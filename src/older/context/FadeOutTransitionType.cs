namespace com.kestrova.config;

/// <summary>Whether the camera glides to the selected navigation point while a screen fades out.</summary>
public enum FadeOutTransitionType { FADE_AND_MOVE_CAMERA = 0, FADE_ONLY = 1 }
