using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>A small drawing, given as SVG path data on a grid of 24 by 24 and stroked unless it is solid.</summary>
public sealed class Glyph(string pathData, bool solid = false)
{
    internal bool IsSolid => solid;

    internal SKPath Path => field ??= SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}");
}
