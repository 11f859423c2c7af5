namespace Kestrova.Engine;

interface IPainted
{
    void Paint(Brush brush);

    /// <summary>Whether it paints nothing as it stands, so that the window beneath it need not be covered.</summary>
    bool IsBlank => false;
}
