using System.Text;

namespace Kestrova.Demo;

/// <summary>A one-page A4 PDF of boxes and text in a standard font. Units are points, from the bottom left.</summary>
sealed class PdfPage
{
    public const int Width = 595;
    public const int Height = 842;

    public const string Ink = "0.11 0.14 0.17";
    public const string Muted = "0.4 0.44 0.49";
    public const string Line = "0.89 0.87 0.84";
    public const string Accent = "1 0.6 0.2";
    public const string White = "1 1 1";

    readonly StringBuilder drawing = new();

    public void Box(int x, int y, int width, int height, string colour) =>
        drawing.Append($"{colour} rg {x} {y} {width} {height} re f\n");

    public void Text(int x, int y, string text, int size, string colour, bool bold = false)
    {
        // The fonts' encoding is Latin-1 plus a few signs, of which only the euro is needed.
        var escaped = text.Replace(@"\", @"\\").Replace("(", @"\(").Replace(")", @"\)").Replace("€", @"\200");
        drawing.Append($"{colour} rg BT /{(bold ? "Bold" : "Plain")} {size} Tf {x} {y} Td ({escaped}) Tj ET\n");
    }

    /// <summary>Draws an amount that ends at <paramref name="right"/>: digits and the euro are twice as wide as the rest.</summary>
    public void Amount(int right, int y, string amount, int size, bool bold = false)
    {
        var width = amount.Sum(letter => letter is '.' or ' ' ? 278 : 556) * size / 1000;
        Text(right - width, y, amount, size, Ink, bold);
    }

    public byte[] ToBytes()
    {
        string[] objects =
        [
            "<< /Type /Catalog /Pages 2 0 R >>",
            "<< /Type /Pages /Kids [3 0 R] /Count 1 >>",
            $"<< /Type /Page /Parent 2 0 R /MediaBox [0 0 {Width} {Height}] /Contents 4 0 R "
                + "/Resources << /Font << /Plain 5 0 R /Bold 6 0 R >> >> >>",
            $"<< /Length {drawing.Length} >>\nstream\n{drawing}\nendstream",
            "<< /Type /Font /Subtype /Type1 /BaseFont /Helvetica /Encoding /WinAnsiEncoding >>",
            "<< /Type /Font /Subtype /Type1 /BaseFont /Helvetica-Bold /Encoding /WinAnsiEncoding >>",
        ];

        var file = new StringBuilder("%PDF-1.4\n");
        var index = new StringBuilder($"xref\n0 {objects.Length + 1}\n0000000000 65535 f \n");
        foreach (var (position, body) in objects.Index())
        {
            index.Append($"{file.Length:D10} 00000 n \n");
            file.Append($"{position + 1} 0 obj\n{body}\nendobj\n");
        }

        // One byte to a character, so that the lengths and offsets counted above hold.
        var whole = $"{file}{index}trailer\n<< /Size {objects.Length + 1} /Root 1 0 R >>\nstartxref\n{file.Length}\n%%EOF\n";
        return [.. whole.Select(letter => letter <= byte.MaxValue ? (byte)letter : (byte)'?')];
    }
}
