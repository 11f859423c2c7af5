namespace Kestrova.Theme;
public static class Palette;
