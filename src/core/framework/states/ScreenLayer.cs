namespace Kestrova.Framework.Models.Types;

/// <summary>The layers that templates are placed in. <c>CanvasManager</c> knows how they stack.</summary>
public enum ScreenLayer { Layer3d = 0, Screen = 1, Menu = 2, Popup = 3, Alert = 4, Aerial = 5 }
