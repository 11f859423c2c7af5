namespace com.kestrova;

/// <summary>The order of the viewer's canvases: over the city lobby's and under the loading overlay.</summary>
public static class ViewerOrder
{
    public const int Screen = 200;
    public const int MainMenu = 220;
    public const int Lead = 230;
    public const int TopBar = 240;
    public const int InfoOverlay = 270;
    public const int Fade = 290;
}
