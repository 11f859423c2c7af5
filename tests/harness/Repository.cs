namespace Kestrova.Tests;

public static class Repository
{
    static readonly string root = FindRoot(new(AppContext.BaseDirectory));

    /// <summary>The full path of a file or folder of the working copy that the tests were built in.</summary>
    public static string PathOf(string relativePath) => Path.Combine(root, relativePath);

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Kestrova.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
