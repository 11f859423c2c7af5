/*
 * Takes a canvas for the world and one for the overlay, and leaves both untouched.
 */
using SkiaSharp;

namespace Kestrova.Engine;

static class UiPainter
{
    public static void PaintWorld(SKCanvas canvas, Camera camera) { }

    public static void PaintOverlay(SKCanvas canvas) { }
}
