/*
 * Goes through the files in a folder and its subfolders and fails with one message that lists each
 * broken one and its problem. ProblemOf judges a file by its first bytes or its extension, gives
 * null if it finds nothing wrong, and leaves zips and JSON to helpers that turn a reader's
 * exception into a problem.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Kestrova.Tests;

/// <summary>Checks that what the app keeps on disk is whole: no answer that went wrong is taken for a file.</summary>
static class DataFiles
{
    static readonly byte[] png = [0x89, (byte)'P', (byte)'N', (byte)'G'], pngEnd = [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    /// <summary>Fails on a file that is empty, cut short, not of its kind, or that holds <paramref name="foreign"/>.</summary>
    public static void AssertWhole(string folder, string? foreign = null)
    {
        // A folder that was never made holds nothing broken, so it passes.
        if (!Directory.Exists(folder))
            return;
        var marker = foreign is null ? null : Encoding.UTF8.GetBytes(foreign);
        // Files with ".damaged" in their path may be broken and are left out of the list.
        var damaged = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => (file, Problem: ProblemOf(file, File.ReadAllBytes(file), marker)))
            .Where(found => found.Problem is not null && !found.file.Contains(".damaged", StringComparison.Ordinal))
            .Select(found => $"{Path.GetRelativePath(folder, found.file)} {found.Problem}").ToList();
        Assert.True(damaged.Count == 0, $"Kept on disk: {string.Join("; ", damaged)}");
    }

    static string? ProblemOf(string file, byte[] bytes, byte[]? marker)
    {
        if (bytes.Length == 0)
            return "is empty";
        if (marker is not null && bytes.AsSpan().IndexOf(marker) >= 0)
            return "holds the wrong answer";
        // Content comes before the extension here, so a binary glTF is checked under any name. Its
        // header gives the length of the whole file at byte 8. A .kvr file that gets past this
        // check does not start as a bundle and is reported below.
        if (bytes.AsSpan().StartsWith("glTF"u8))
            return BitConverter.ToInt32(bytes, 8) == bytes.Length ? null : "is a bundle of the wrong length";
        // Kinds without a rule pass as long as they are not empty and lack the marker.
        return Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".jpg" => bytes is [0xFF, 0xD8, .., 0xFF, 0xD9] ? null : "is not a whole JPEG",
            ".png" => bytes.AsSpan().StartsWith(png) && bytes.AsSpan().EndsWith(pngEnd) ? null : "is not a whole PNG",
            ".zip" => ZipProblem(bytes),
            ".kvr" => "is not a bundle",
            _ when Path.GetFileName(file) == "settings.json" => JsonProblem(bytes),
            _ => null,
        };
    }

    static string? ZipProblem(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            // Opening a zip reads only its directory, so each entry is unpacked to nowhere to find
            // damage in the contents as well.
            foreach (var entry in zip.Entries)
            {
                using var content = entry.Open();
                content.CopyTo(Stream.Null);
            }
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return "is not a whole zip";
        }
    }

    static string? JsonProblem(byte[] bytes)
    {
        try
        {
            // Only the syntax counts: any well-formed JSON passes, whatever it holds.
            JsonDocument.Parse(bytes).Dispose();
            return null;
        }
        catch (JsonException)
        {
            return "is not JSON";
        }
    }
}
