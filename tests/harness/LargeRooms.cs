using System.IO.Compression;
using Kestrova.Demo;
using SkiaSharp;

namespace Kestrova.Tests;

/// <summary>The rooms at the size that the studio renders them, made from the sample's smaller ones while a test runs.</summary>
public static class LargeRooms
{
    public const string Promotion = "api/clients/dorvantel/mirador/images.zip";
    public const string Project = "service/builder/monte_lago_lobby/projects/faro/images.zip";

    /// <summary>Serves the zip with each picture that is twice as wide as high enlarged to 4096 by 2048.</summary>
    public static StandInServer WithLargeRooms(this StandInServer server, string zipAddress)
    {
        using var original = new ZipArchive(new MemoryStream(server.Bytes(zipAddress)));
        using var enlarged = new MemoryStream();
        using (var zip = new ZipArchive(enlarged, ZipArchiveMode.Create))
        {
            foreach (var entry in original.Entries)
            {
                using var bytes = new MemoryStream();
                using (var source = entry.Open())
                    source.CopyTo(bytes);
                using var target = zip.CreateEntry(entry.FullName, CompressionLevel.NoCompression).Open();
                using var picture = SKBitmap.Decode(bytes.ToArray());
                if (picture is null || picture.Width != 2 * picture.Height)
                {
                    bytes.WriteTo(target);
                    continue;
                }
                using var large = picture.Resize(picture.Info.WithSize(4096, 2048), new SKSamplingOptions(SKFilterMode.Linear));
                large.Encode(target, SKEncodedImageFormat.Jpeg, 85);
            }
        }
        server.Serve(zipAddress, enlarged.ToArray());
        return server;
    }
}
