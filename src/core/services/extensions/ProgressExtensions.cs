using System.Globalization;

namespace Kestrova.CoreTech.Extension;

public static class ProgressExtensions
{
    /// <summary>A progress from 0 to 1 as a whole percentage, such as "42%"; halves go to the even neighbour.</summary>
    /// <remarks>Nothing is clamped: a progress above 1 shows more than 100%.</remarks>
    public static string ToPercentText(this float progress) =>
        Math.Round((double)(progress * 100)).ToString("0", CultureInfo.InvariantCulture) + "%";
}
