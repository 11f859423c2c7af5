/*
 * Selects whether Image scales a picture by the larger ratio, the smaller, or each axis
 * separately.
 */
namespace Kestrova.Engine;

public enum ImageFit { Cover, Contain, Stretch }
