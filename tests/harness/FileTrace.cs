using System.Text.RegularExpressions;

namespace Kestrova.Tests;

/// <summary>What strace tells of the calls on files of a process and of all that it starts: a file for each process, a call a line.</summary>
static partial class FileTrace
{
    /// <summary>The options of strace, before the command, that trace into <paramref name="folder"/>.</summary>
    public static string[] Options(string folder) =>
        ["-f", "-ff", "-y", "-qq", "-e", "status=successful", "-e", "trace=%file", "-o", Path.Join(folder, "call")];

    /// <summary>Every path that the traced processes created, changed or removed, once.</summary>
    public static string[] Written(string folder) =>
        [.. Directory.GetFiles(folder).SelectMany(File.ReadLines).SelectMany(WrittenPaths).Distinct()];

    /// <summary>The paths that a call of the trace creates, changes or removes.</summary>
    static IEnumerable<string> WrittenPaths(string call)
    {
        if (WriteCall().Match(call) is not { Success: true } found)
            return [];
        var name = found.Groups["name"].Value;
        if (name.StartsWith("open", StringComparison.Ordinal) && !WriteFlags().IsMatch(call))
            return [];

        // The first text of a symbolic link is what it points to, which is not written.
        var paths = PathArgument().Matches(call).Skip(name.StartsWith("symlink", StringComparison.Ordinal) ? 1 : 0);
        return paths.Select(path => Path.GetFullPath(Path.Combine(path.Groups["folder"].Value, path.Groups["path"].Value)));
    }

    [GeneratedRegex(@"^(?<name>open|openat|creat|mkdir|mkdirat|mknod|mknodat|rename|renameat|renameat2|unlink|unlinkat|rmdir|link|linkat"
        + @"|symlink|symlinkat|truncate|chmod|fchmodat|chown|lchown|fchownat|utime|utimes|utimensat|futimesat|setxattr|lsetxattr"
        + @"|removexattr|lremovexattr)\(")]
    private static partial Regex WriteCall();

    [GeneratedRegex(@"O_WRONLY|O_RDWR|O_CREAT|O_TRUNC")]
    private static partial Regex WriteFlags();

    // With -y, a folder given by a descriptor comes with its path, as 23</tmp/profile>; a path on its own is absolute.
    [GeneratedRegex(@"(?:(?:AT_FDCWD|\d+)<(?<folder>[^>]*)>, )?""(?<path>[^""]*)""")]
    private static partial Regex PathArgument();
}
