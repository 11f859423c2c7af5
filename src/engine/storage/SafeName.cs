namespace Kestrova.Engine;

/// <summary>The one guard for ids, versions, codes, file names and zip entries on their way into a path.</summary>
static class SafeName
{
    static readonly char[] Separators = ['/', '\\'];

    // File systems take 255 bytes a name; the rest is room for what a name takes on, as ".damaged2" or ".unpacking".
    const int MostBytesInAName = 255 - 16;

    /// <summary>The name as a path that lies strictly beneath any folder it is joined to, or null when it is not one.</summary>
    public static string? ToRelativePath(string? name)
    {
        if (string.IsNullOrEmpty(name) || IsRooted(name))
            return null;

        var steps = Steps(name);
        return steps.Length > 0 && steps.All(IsPlain) ? Path.Join(steps) : null;
    }

    /// <summary>The folders and file that a name leads through. Either slash separates, whatever the system.</summary>
    public static string[] Steps(string name) => [.. name.Split(Separators).Where(step => step is not ("" or "."))];

    static bool IsRooted(string name) => Separators.Contains(name[0]) || (name is [var drive, ':', ..] && char.IsAsciiLetter(drive));

    // Windows drops the dots and spaces that end a name, so any run of only those is as bad as "..".
    static bool IsPlain(string step) =>
        step.Trim('.', ' ').Length > 0 && step.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && System.Text.Encoding.UTF8.GetByteCount(step) <= MostBytesInAName;
}
