using System.IO.Compression;

namespace Kestrova.Engine;

/// <summary>Unpacks zips within the data folder, on any thread.</summary>
public static class Zip
{
    const long MaxUnpackedBytes = 2L << 30;

    // The kind of file that a zip made on Unix keeps in the high half of an entry's attributes.
    const int UnixFileTypeMask = 0xF000, UnixSymbolicLink = 0xA000;

    // The working folders have fixed names, so that the next unpacking clears what a kill left behind.
    static readonly Lock OneAtATime = new();

    static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    /// <summary>Whether the file ends in a zip's table of contents, as no error page and no cut-short download does.</summary>
    public static bool IsZipFile(string path) => DataFolder.Attempt(() =>
    {
        try
        {
            // Opened apart, so that a file that is no zip is closed too, and can be deleted at once.
            using var file = File.OpenRead(DataFolder.Inside(path));
            using var archive = new ZipArchive(file);
            return archive.Entries is not null;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    });

    /// <summary>Leaves exactly the zip's entries in <paramref name="folder"/>. On any failure the folder stays as it was.</summary>
    /// <exception cref="BadZipException">The zip is at fault; any other <see cref="IOException"/> is the disk's.</exception>
    public static void Unpack(string zipPath, string folder) => DataFolder.Attempt(() =>
    {
        var fresh = DataFolder.Inside(folder) + ".unpacking";
        var old = folder + ".replaced";
        lock (OneAtATime)
        {
            try
            {
                DataFolder.DeleteFolder(fresh);
                DataFolder.CreateFolder(fresh);
                Extract(DataFolder.Inside(zipPath), fresh);
                if (DataFolder.FolderExists(folder))
                    DataFolder.Move(folder, old);
                DataFolder.Move(fresh, folder);
                DataFolder.DeleteFolder(old);
            }
            finally
            {
                DataFolder.DeleteFolder(fresh);
            }
        }
    });

    static void Extract(string zipPath, string folder)
    {
        using var file = File.OpenRead(zipPath);
        try
        {
            using var archive = new ZipArchive(file);
            if (archive.Entries.Sum(entry => (double)(ulong)entry.Length) > MaxUnpackedBytes)
                throw new InvalidDataException("It expands beyond 2 GiB.");

            var buffer = new byte[1 << 16];
            foreach (var entry in archive.Entries)
                ExtractEntry(entry, folder, buffer);
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException or NotSupportedException
            or ArgumentException or UnsafeNameException)
        {
            throw new BadZipException($"{Path.GetFileName(zipPath)} cannot be unpacked: {error.Message}", error);
        }
    }

    static void ExtractEntry(ZipArchiveEntry entry, string folder, byte[] buffer)
    {
        var isFolder = entry.FullName is [.., '/' or '\\'];
        if (isFolder && SafeName.Steps(entry.FullName).Length == 0)
            return;

        // Unpacked as a file, it would only stand in the way of the entries meant to lie beneath it.
        if (((entry.ExternalAttributes >> 16) & UnixFileTypeMask) == UnixSymbolicLink)
            throw new InvalidDataException($"{entry.FullName} is a link, which pictures never are.");

        var path = Path.Join(folder, SafeName.ToRelativePath(entry.FullName) ?? throw new UnsafeNameException(entry.FullName));
        var parent = isFolder ? path : Path.GetDirectoryName(path)!;
        for (var above = parent; above.Length > folder.Length; above = Path.GetDirectoryName(above)!)
        {
            if (File.Exists(above))
                throw new InvalidDataException($"{entry.FullName} lies beneath a file of the zip.");
        }
        Directory.CreateDirectory(parent);
        if (isFolder)
            return;

        // The library checks neither an entry's announced length, on which the size limit rests, nor its checksum.
        using var source = entry.Open();
        using var target = DataFolder.CreateFile(path);
        var checksum = uint.MaxValue;
        while (target.Position <= entry.Length && source.Read(buffer) is > 0 and var count)
        {
            target.Write(buffer, 0, count);
            checksum = AddToChecksum(checksum, buffer.AsSpan(0, count));
        }
        if (target.Position != entry.Length || ~checksum != entry.Crc32)
            throw new InvalidDataException($"{entry.FullName} is damaged.");
    }

    static uint AddToChecksum(uint checksum, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            checksum = ChecksumTable[(byte)checksum ^ value] ^ (checksum >> 8);
        return checksum;
    }

    static uint ChecksumOfByte(int value)
    {
        var checksum = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            checksum = (checksum >> 1) ^ ((checksum & 1) * 0xEDB88320);
        return checksum;
    }
}
