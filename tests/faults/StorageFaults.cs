/*
 * Checks that the app recovers from damaged storage. Both tests first walk through the app to fill
 * its data folder, then spoil one item at a time inside the callback of a restart and walk again.
 * One test damages whole files with the server up; the other damages single values of
 * settings.json and starts without the server. Failures are gathered and reported together at the
 * end, so one bad item does not hide the others.
 */
using System.Text;
using System.Text.Json.Nodes;
using com.kestrova.priceconfigurator.model.vo;
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>What the app keeps on disk, damaged one file or one stored setting at a time between two runs.</summary>
public sealed class StorageFaults
{
    /// <summary>
    /// Halving rounds down, so 5 bytes leave 2 and a single byte leaves an empty file. Noise
    /// overwrites the given array in place and keeps its length.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], Random, byte[]>> damages = new()
    {
        ["cut short"] = (bytes, _) => bytes[..(bytes.Length / 2)],
        ["filled with noise"] = (bytes, random) =>
        {
            random.NextBytes(bytes);
            return bytes;
        },
    };

    public static IEnumerable<object[]> Cases => Walks.Starts.Select(start => new object[] { start });

    [Theory, MemberData(nameof(Cases))]
    public void Each_damaged_file_is_set_right_and_the_saved_configurations_survive(StartScene start)
    {
        using var app = TestApp.Start(start).Walk(start, isFirst: true);
        var random = new Random(7);

        // One file of each kind in each folder, as the pictures of a folder all go the same way: one that the walk uses.
        var files = Directory.GetFiles(app.DataPath, "*", SearchOption.AllDirectories)
            .GroupBy(file => (Path.GetDirectoryName(file), Path.GetExtension(file)))
            .Select(kind => kind.OrderBy(file => !Path.GetFileName(file).StartsWith(Walks.Shown, StringComparison.Ordinal)).ThenBy(file => file, StringComparer.Ordinal).First())
            .Order(StringComparer.Ordinal).ToList();
        // One file stands for each folder and extension, so this fails if another .json file
        // beside the settings was picked instead.
        Assert.Contains(files, file => file.EndsWith("settings.json", StringComparison.Ordinal));

        var problems = new List<string>();
        foreach (var file in files)
        {
            foreach (var (damage, harm) in damages)
            {
                // A file dropped after the previous damage may not have come back yet; the check
                // at the end of the test demands that it does.
                if (!File.Exists(file))
                    continue;
                app.Restart(() => File.WriteAllBytes(file, harm(File.ReadAllBytes(file), random)));
                try
                {
                    // Walks.Keeps decides whether losing this file means walking as on a first
                    // visit.
                    app.Walk(start, isFirst: Walks.Keeps(start, file));
                    DataFiles.AssertWhole(app.DataPath);
                }
                catch (Xunit.Sdk.XunitException failure)
                {
                    problems.Add($"With {Path.GetRelativePath(app.DataPath, file)} {damage}: {failure.Message.Split('\n')[0]}");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        // What was dropped for its damage has come again.
        app.Restart().Walk(start);
        Assert.Equal([], files.Where(file => !File.Exists(file)).Select(file => Path.GetRelativePath(app.DataPath, file)));
    }

    [Theory, MemberData(nameof(Cases))]
    public void Each_damaged_setting_is_borne_without_the_server_and_set_right_with_it(StartScene start)
    {
        using var app = TestApp.Start(start).Walk(start, isFirst: true);
        var (file, random) = (Path.Combine(app.DataPath, "settings.json"), new Random(11));
        JsonObject Settings() => JsonNode.Parse(File.ReadAllText(file))!.AsObject();

        var problems = new List<string>();
        // The keys are listed once, up front, because the file is rewritten during the loop.
        foreach (var key in Settings().Select(setting => setting.Key).ToList())
        {
            foreach (var (damage, harm) in damages)
            {
                app.Restart(() =>
                {
                    var settings = Settings();
                    // Latin-1 turns any byte into one character, so even noise gives a string that
                    // can be stored and the file stays valid JSON; only the value is damaged. Cut
                    // short, "año" is 4 bytes in UTF-8, keeps 2 and becomes "aÃ".
                    settings[key] = Encoding.Latin1.GetString(harm(Encoding.UTF8.GetBytes(settings[key]!.ToString()), random));
                    File.WriteAllText(file, settings.ToJsonString());
                    // Taken down inside the callback, so that the new run starts with the damaged
                    // value and no server to replace it.
                    app.Server.GoDown();
                });
                try
                {
                    app.Wait(4).Server.ComeBack();
                    // Losing the local price configuration is the one case where the walk must
                    // begin as a first visit.
                    app.Walk(start, isFirst: start == StartScene.Prices && key == PriceModel.PRICE_CONFIG_LOCAL);
                }
                catch (Xunit.Sdk.XunitException failure)
                {
                    problems.Add($"With {key} {damage}: {failure.Message.Split('\n')[0]}");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
