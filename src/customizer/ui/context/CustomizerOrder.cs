namespace com.kestrova.customizer.view;

/// <summary>The order of the customizer's canvases, from the back.</summary>
static class CustomizerOrder
{
    public const int Room = 400;
    public const int Screens = 410;
    public const int MainMenu = 420;
    public const int Overlay = 430;
    public const int Popups = 440;
    public const int Loader = 450;
}
