/*
 * Names how one screen gives way to the next; Fade crossfades.
 */
namespace Kestrova.Framework.Models.Types;

public enum TransitionType { None = 0, Fade = 1, CameraMove = 2 }
