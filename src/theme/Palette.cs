namespace Kestrova.Theme;
