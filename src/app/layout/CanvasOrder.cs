namespace Kestrova.Application;

/// <summary>How the application's canvases stack.</summary>
static class CanvasOrder
{
    public const int Layer3d = 0;
    public const int Aerial = 10;
    public const int Screen = 20;
    public const int Menu = 30;

    /// <summary>What a screen or the menu lays over both of them, such as the contact panel.</summary>
    public const int Panel = 35;

    public const int Popup = 40;
    public const int Alert = 50;
}
