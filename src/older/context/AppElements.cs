/*
 * Tells an orbit camera from a pano camera by fixed numbers.
 */
namespace com.kestrova.config;

public enum AppElements { ORBIT_CAMERA = 0, PANO_CAMERA = 1 }
