/*
 * Names the systems for DeviceFacts.Platform; the first, being zero, is what an unset Platform
 * reads as.
 */
namespace Kestrova.Engine;

public enum DevicePlatform { Linux, Windows, Mac, Android, Ios }
