/*
 * Holds shared glyphs as path strings in SVG syntax, where capitals are absolute positions, small
 * letters are steps from the current point, and y grows downwards. A glyph carries no colour or
 * size of its own: Ui.Icon supplies both, so the same field serves a 16-unit tick and a 22-unit
 * button. Paths are drawn as strokes unless solid is set.
 */
namespace Kestrova.Theme;

/// <summary>The app's icons: strokes on a grid of 24.</summary>
public static class Icons
{
    /// <summary>
    /// Two half arcs of radius 9 about (12, 12), since one arc that ends where it starts draws
    /// nothing. What is appended must open with an absolute M, as the pen is left at (3, 12).
    /// </summary>
    const string Circle = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";

    public static readonly Glyph Menu = new("M4 7h16M4 12h16M4 17h16");
    public static readonly Glyph Close = new("M6.5 6.5l11 11M17.5 6.5l-11 11");
    public static readonly Glyph Back = new("M19 12H5M11 6l-6 6 6 6");
    public static readonly Glyph Forward = new("M5 12h14M13 6l6 6-6 6");
    public static readonly Glyph Left = new("M14.5 6l-6 6 6 6");
    public static readonly Glyph Right = new("M9.5 6l6 6-6 6");
    public static readonly Glyph Up = new("M6 14.5l6-6 6 6");
    public static readonly Glyph Down = new("M6 9.5l6 6 6-6");
    public static readonly Glyph Plus = new("M12 5.5v13M5.5 12h13");
    public static readonly Glyph Minus = new("M5.5 12h13");
    public static readonly Glyph Check = new("M5 12.5l4.5 4.5L19 7.5");
    /// <summary>
    /// Nine relative steps end at (9.2, 8.8), and z draws the tenth edge back to the top.
    /// </summary>
    public static readonly Glyph Star = new("M12 2.8l2.8 6 6.5.8-4.8 4.5 1.3 6.5-5.8-3.3-5.8 3.3 1.3-6.5-4.8-4.5 6.5-.8z", solid: true);
    public static readonly Glyph Phone = new("M5.5 4h3l1.7 4.3-2 1.6a11.5 11.5 0 0 0 5.9 5.9l1.6-2L20 15.5v3q0 1.5-1.5 1.5A14.5 14.5 0 0 1 4 5.5Q4 4 5.5 4z");
    public static readonly Glyph Mail = new("M3.5 6h17v12h-17zM4 7l8 6 8-6");
    public static readonly Glyph Message = new("M4 5h16v11h-9l-4.5 4v-4H4zM8 9h8M8 12h5");
    public static readonly Glyph Share = new("M12 15V4M8 7.5l4-4 4 4M7.5 11H5v9h14v-9h-2.5");
    public static readonly Glyph Calendar = new("M4 6h16v14H4zM4 10.5h16M8.5 3.5v4M15.5 3.5v4");
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its visible size comes from the stroke's width.
    /// </summary>
    public static readonly Glyph Info = new(Circle + "M12 11v5.5M12 7.6v.1");
    public static readonly Glyph Alert = new(Circle + "M12 7.5V13M12 16.3v.1");
    /// <summary>
    /// A quadratic curve goes half as far as its control point: the offsets of 8 put the meridians
    /// at x 8 and 16.
    /// </summary>
    public static readonly Glyph Globe = new(Circle + "M3 12h18M12 3q-8 9 0 18M12 3q8 9 0 18");
    public static readonly Glyph Compass = new(Circle + "M15.5 8.5l-2 5-5 2 2-5z");
    public static readonly Glyph Pin = new("M12 21Q5.5 14.5 5.5 9.7a6.5 6.5 0 0 1 13 0Q18.5 14.5 12 21zM9.8 9.7a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0-4.4 0");
    public static readonly Glyph Map = new("M3.5 6.5L9 4.5l6 2 5.5-2v13l-5.5 2-6-2-5.5 2zM9 4.5v13M15 6.5v13");
    public static readonly Glyph Home = new("M4 11l8-7 8 7v9h-5.5v-6h-5v6H4z");
    public static readonly Glyph Building = new("M3 20h18M5 20V4h9v16M14 10h5v10M8.5 8h2M8.5 12h2M8.5 16h2");
    public static readonly Glyph Cube = new("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    public static readonly Glyph LookAround = new("M17 15.3c2.4-.8 4-2.2 4-3.8C21 9 17 7 12 7s-9 2-9 4.5S7 16 12 16M9.5 13l3 3-3 3");
    public static readonly Glyph Picture = new("M3.5 5h17v14h-17zM4 16.5l5-5 4.5 4.5 2.5-2.5 4 4M15.5 9v.1");
    public static readonly Glyph Camera = new("M3.5 7.5h4L9 5h6l1.5 2.5h4V19h-17zM8.8 13a3.2 3.2 0 1 0 6.4 0a3.2 3.2 0 1 0-6.4 0");
    public static readonly Glyph Paint = new("M4.5 4h12v5h-12zM16.5 6.5H20V12h-9.5v3M9 15h3v6H9z");
    /// <summary>
    /// The t mirrors the previous control point, from (5.5, 15) to (18.5, 15), which makes the
    /// right shoulder match the left.
    /// </summary>
    public static readonly Glyph User = new("M8.3 8a3.7 3.7 0 1 0 7.4 0a3.7 3.7 0 1 0-7.4 0M4.5 20q1-5 7.5-5t7.5 5");
    public static readonly Glyph Search = new("M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0-13 0M15.5 15.5L20 20");
    public static readonly Glyph Exit = new("M10 4H5v16h5M10 12h10M16 8l4 4-4 4");
    public static readonly Glyph Download = new("M12 4v11M7.5 10.5L12 15l4.5-4.5M5 19.5h14");
    public static readonly Glyph Save = new("M6.5 4h11v16.5L12 16.5l-5.5 4z");
    public static readonly Glyph Folder = new("M3.5 5.5h6l2 2.5h9v11h-17z");
    public static readonly Glyph Document = new("M6 3.5h8l4.5 4.5v12.5H6zM13.5 4v4.5H18M9 13h6M9 16.5h6");
    public static readonly Glyph Trash = new("M4.5 7h15M9.5 7V4h5v3M6.5 7l1 13h9l1-13");
    public static readonly Glyph External = new("M10 5H5v14h14v-5M14 4h6v6M20 4l-8.5 8.5");
    public static readonly Glyph Expand = new("M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5");
    public static readonly Glyph Shrink = new("M9 4v5H4M20 9h-5V4M15 20v-5h5M4 15h5v5");
    public static readonly Glyph Move = new("M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5");
    /// <summary>
    /// The first arc flag picks the long way round; with 0 only the short gap at the right would be
    /// drawn.
    /// </summary>
    public static readonly Glyph Refresh = new("M19.5 13.5A7.7 7.7 0 1 1 18.5 8M19.5 4v4.5H15");
    public static readonly Glyph Euro = new("M18 6.5a7 7.5 0 1 0 0 11M4 10.3h9M4 13.7h8");

    /// <summary>The firm's mark: a bird over a roof.</summary>
    public static readonly Glyph Mark = new("M1 3l11 6 11-6-11 12zM3 21.5l5-6.5 4 4.3 4-4.3 5 6.5z", solid: true);
}
