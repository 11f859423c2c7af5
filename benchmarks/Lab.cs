/*
 * Prepares servers and data folders for the measures and runs each probe in a fresh process. A
 * setting is built on first use and kept: Prepare starts a server, changes what it serves and runs
 * first visits that fill the data folder. Median and Ratio then call Run, which starts this same
 * program with ProbeFlag and reads one number from its output. Disposing ends the servers and
 * deletes the folders, so settings are of no use after that.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text.Json.Nodes;
using Kestrova.Demo;
using SkiaSharp;

namespace Kestrova.Bench;

/// <summary>The servers that the probes talk to, each with a data folder whose content is already cached.</summary>
sealed class Lab : IDisposable
{
    public const string ProbeFlag = "--probe";

    const string Client = "api/clients/dorvantel/";

    readonly string folder = Directory.CreateTempSubdirectory("kestrova-bench-").FullName;
    readonly List<StandInServer> servers = [];

    /// <summary>The sample development, with its rooms enlarged to 4096 by 2048.</summary>
    public Setting Sample => field ??= Prepare(EnlargeRooms, Probes.RoomMemory);

    public Setting ShortLobby => field ??= Prepare(server => ListPromotions(server, 8), Probes.LobbyMemory);

    public Setting LongLobby => field ??= Prepare(server => ListPromotions(server, 200), Probes.LobbyMemory);

    /// <summary>The sample development with a building of 2,000 trees of one mesh, drawn as instances of one node.</summary>
    public Setting InstancedTrees => field ??= Prepare(server => server.Serve("building.kvr", Grove.Bundle(instanced: true)), Probes.IdleOrbit);

    /// <summary>The same trees as nodes of their own.</summary>
    public Setting SeparateTrees => field ??= Prepare(server => server.Serve("building.kvr", Grove.Bundle(instanced: false)), Probes.IdleOrbit);

    /// <summary>The sample development, after a visit to the newer viewer's building and one to a project's.</summary>
    public Setting Tours => field ??= Prepare(_ => { }, Probes.OrbitTapToMotion, Probes.ProjectTapToMotion);

    /// <summary>
    /// For an even count this is the upper of the two middle values: 1, 2, 3, 4 gives 3. An empty
    /// sequence throws.
    /// </summary>
    public static double MedianOf(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    public double Median(Probe probe, int rounds = 3) => MedianOf(Enumerable.Range(0, rounds).Select(_ => Run(probe, Sample)));

    /// <summary>The two take turns, so that whatever else the machine does weighs on both.</summary>
    public double Ratio(Probe upper, Setting upperSetting, Probe lower, Setting lowerSetting, int rounds = 3)
    {
        // The list keeps the runs, since both medians go through it and would otherwise start the
        // processes again. Each side has its own median: uppers 3, 4, 9 over lowers 1, 2, 3 give 4
        // / 2 = 2.
        var pairs = Enumerable.Range(0, rounds).Select(_ => (Upper: Run(upper, upperSetting), Lower: Run(lower, lowerSetting))).ToList();
        return MedianOf(pairs.Select(pair => pair.Upper)) / MedianOf(pairs.Select(pair => pair.Lower));
    }

    public void Dispose()
    {
        servers.ForEach(server => server.Dispose());
        Directory.Delete(folder, recursive: true);
    }

    static double Run(Probe probe, Setting setting)
    {
        // Through its own launcher, or through dotnet, which is told the assembly first.
        string[] through = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Lab).Assembly.Location] : [];
        // The probe travels by name and is looked up in Probes, so a lambda would not do. The
        // timestamp is taken just before the launch, because the start probes count from it.
        string[] arguments = [.. through, ProbeFlag, probe.Method.Name, setting.Server, setting.Data, $"{Stopwatch.GetTimestamp()}"];
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        // Read before waiting, since a child that fills the pipe would otherwise never exit.
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? double.Parse(answer) : throw new InvalidOperationException($"The probe {probe.Method.Name} failed.");
    }

    static void EnlargeRooms(StandInServer server)
    {
        const string Address = Client + "mirador/images.zip";
        using var original = new ZipArchive(new MemoryStream(server.Bytes(Address)));
        using var enlarged = new MemoryStream();
        // The archive must be closed before the bytes are taken, as closing writes its directory.
        using (var zip = new ZipArchive(enlarged, ZipArchiveMode.Create))
        {
            foreach (var entry in original.Entries)
            {
                using var bytes = new MemoryStream();
                entry.Open().CopyTo(bytes);
                using var picture = SKBitmap.Decode(bytes.ToArray());
                using var target = zip.CreateEntry(entry.FullName, CompressionLevel.NoCompression).Open();
                // Only pictures twice as wide as high are enlarged; others are copied byte for
                // byte.
                if (picture.Width != 2 * picture.Height)
                {
                    bytes.WriteTo(target);
                    continue;
                }
                using var large = picture.Resize(picture.Info.WithSize(4096, 2048), new SKSamplingOptions(SKCubicResampler.CatmullRom));
                large.Encode(target, SKEncodedImageFormat.Jpeg, 90);
            }
        }
        server.Serve(Address, enlarged.ToArray());
    }

    static void ListPromotions(StandInServer server, int count)
    {
        var samples = server.Document("api/init.php")["promotions"]!.AsArray();
        var promotions = new JsonArray();
        for (var i = 0; i < count; i++)
        {
            var promotion = samples[i % samples.Count]!.DeepClone();
            // The sample's bytes go under an address for each promotion, so no two share one. The
            // JSON gives it without api/clients/.
            server.Serve($"{Client}lobby/own-{i}.jpg", server.Bytes($"api/clients/{promotion["lobby_image_url"]}"));
            (promotion["id"], promotion["featured"]) = ($"own-{i}", true);
            promotion["lobby_image_url"] = $"dorvantel/lobby/own-{i}.jpg";
            promotions.Add(promotion);
        }
        server.Edit("api/init.php", init => init["promotions"] = promotions.DeepClone());
    }

    Setting Prepare(Action<StandInServer> arrange, params Probe[] firstVisits)
    {
        var own = Path.Combine(folder, $"{servers.Count}");
        var server = StandInServer.Start(Path.Combine(own, "server"));
        // Listed before arrange runs, so that Dispose reaches the server even if that fails. The
        // count also names the next folder.
        servers.Add(server);
        arrange(server);
        var setting = new Setting(server.Root, Path.Combine(own, "data"));
        // These come after arrange, so that they cache the changed content; their results are
        // dropped.
        foreach (var visit in firstVisits)
            Run(visit, setting);
        return setting;
    }
}
