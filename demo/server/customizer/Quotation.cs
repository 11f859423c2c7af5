/*
 * Draws a saved configuration onto one PDF page and returns its bytes. Print sets the header and
 * customer lines at fixed heights, then walks the catalogue's sections with a falling y, since
 * heights count up from the bottom edge. One flag, taken from the price type, decides whether the
 * customer line, the amounts and the total appear.
 */
using System.Globalization;

namespace Kestrova.Demo;

/// <summary>Lays a saved configuration out as a one-page quotation. Like the summary screen, it shows a visitor no prices.</summary>
static class Quotation
{
    const int Left = 56;
    const int Middle = 230;
    const int Right = PdfPage.Width - Left;

    public static byte[] Print(Catalogue catalogue, string code)
    {
        var priced = catalogue.General("price_type") != "0";
        var page = new PdfPage();

        page.Box(0, 730, PdfPage.Width, PdfPage.Height - 730, PdfPage.Ink);
        page.Box(0, 727, PdfPage.Width, 3, PdfPage.Accent);
        page.Text(Left, 788, catalogue.General("description"), 22, PdfPage.White, bold: true);
        page.Text(Left, 762, $"Resumen de la configuración {code}", 12, PdfPage.White);
        page.Text(Left, 700, catalogue.General("configuration_name"), 12, PdfPage.Ink, bold: true);
        if (priced)
        {
            page.Text(Left, 683, $"{catalogue.General("user_name")} · {catalogue.General("price_name")}", 10, PdfPage.Muted);
        }

        // The cursor starts above the first section. From 680 the first title lands at 644, its
        // rule at 637 and its lines at 620, 600 and so on; after a line at 600 the next title is
        // at 564.
        var y = 680;
        decimal total = 0;
        foreach (var (title, lines) in catalogue.Sections())
        {
            y -= 36;
            page.Text(Left, y, title.ToUpperInvariant(), 9, PdfPage.Muted, bold: true);
            page.Box(Left, y - 7, Right - Left, 1, PdfPage.Line);
            y -= 4;
            foreach (var line in lines)
            {
                y -= 20;
                // Summed unrounded, because Euros rounds only the printed text.
                total += line.Amount;
                page.Text(Left, y, line.Category, 10, PdfPage.Muted);
                page.Text(Middle, y, line.Option, 10, PdfPage.Ink);
                page.Amount(Right, y, priced ? Euros(line.Amount) : "", 10);
            }
        }

        if (priced)
        {
            page.Box(Left, y - 22, Right - Left, 1, PdfPage.Ink);
            page.Text(Left, y - 44, "Total", 14, PdfPage.Ink, bold: true);
            page.Amount(Right, y - 44, Euros(total), 14, bold: true);
        }

        page.Text(Left, 40, catalogue.General("footer"), 8, PdfPage.Muted);
        return page.ToBytes();
    }

    /// <summary>
    /// Formats with invariant commas and then swaps them for points, so the server's culture has no
    /// say: 12345.6 becomes "12.346 €".
    /// </summary>
    static string Euros(decimal amount) => amount.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.') + " €";
}
