using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Kestrova.Tests;

/// <summary>Documents and zips whose names climb out of their folder or point elsewhere on the machine.</summary>
public sealed class HostileContentFaults
{
    // Unique to the run, so that what another run leaves in the temporary folder cannot be taken for ours.
    static readonly string mark = $"outside-{Guid.NewGuid():N}";
    static readonly string temporary = Path.GetTempPath();

    // Touches on whatever the spoilt content shows.
    const int Touches = 60;

    static readonly string[] hostile =
    [
        $"../../../../../../../../..{temporary}{mark}", $"{temporary}{mark}", $"..\\..\\{mark}", $"../{mark}",
        $"a/../../{mark}", $"file://{temporary}{mark}", $"{mark}/../../..",
    ];

    static readonly Dictionary<string, string[]> fields = new()
    {
        ["ids"] = ["id", "promotion", "client", "promo_id", "client_id", "name", "code"],
        ["versions"] = ["version", "zipVersion", "bundleVersion", "file_version"],
        ["files and links"] = ["image", "thumb", "file", "file_zip_sd", "link", "url", "*url"],
    };

    // Each document, with the kinds of names that it has.
    static readonly (string Document, string[] Kinds)[] documents =
    [
        ("api/init.php", [.. fields.Keys]), ("mirador/promotion.json", [.. fields.Keys]),
        ("app_get_customizer_assets.php", ["versions", "files and links"]), ("app_budget_load_config.php", ["ids", "files and links"]),
        ("builder/init.php", [.. fields.Keys]), ("faro/project.json", [.. fields.Keys]), ("priceConfigs.json", [.. fields.Keys]),
        ("prices_v1.0.json", ["ids", "versions"]), ("app_budget_save_config.php", ["ids"]),
    ];

    static readonly string[] zips = ["mirador/images.zip", "customizer/pictures.zip", "faro/images.zip"];

    public static IEnumerable<object[]> Documents =>
        from document in documents from kind in document.Kinds select new object[] { document.Document, kind };

    public static IEnumerable<object[]> Zips => zips.Select(zip => new object[] { zip });

    [Theory, MemberData(nameof(Documents))]
    public void Hostile_names_in_a_document_touch_nothing_outside_the_data_folder(string document, string kind)
    {
        var uses = 0;
        Visit(document, server => server.Edit(document, json => uses += Poison(json, fields[kind])));
        Assert.True(uses > 0, $"The document has no {kind}.");
    }

    [Theory, MemberData(nameof(Zips))]
    public void Hostile_entries_in_a_zip_touch_nothing_outside_the_data_folder(string zip)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in hostile.Where(name => !name.StartsWith("file:", StringComparison.Ordinal)))
            {
                using var entry = archive.CreateEntry(name.EndsWith("..", StringComparison.Ordinal) ? name : name + ".jpg").Open();
                entry.Write([0xFF, 0xD8, 0xFF, 0xD9]);
            }
        }
        Visit(zip, server => server.Serve(zip, bytes.ToArray()));
    }

    /// <summary>
    /// Goes to where the address serves, twice, as stored content is used again at the next start; then touches what is there,
    /// and once more at a start without the server, when only what was stored can be shown.
    /// </summary>
    static void Visit(string path, Action<Demo.StandInServer> spoil)
    {
        var place = Address.All.Single(address => address.Path == path);
        var random = new Random(path.Length);
        using var app = TestApp.Start(place.Start);
        spoil(app.Server);
        for (var run = 0; run < 2; run++)
        {
            if (run > 0)
                app.Restart();
            place.GoThere(app);
            app.WaitFor(() => app.Server.Received(path).Count > 0).Wait(3);
        }
        void TouchAround()
        {
            for (var touch = 0; touch < Touches && RandomInputFaults.Controls() is [_, ..] controls && !Runtime.QuitRequested; touch++)
                app.Tap(controls[random.Next(controls.Count)]);
        }
        TouchAround();
        app.Restart(app.Server.GoDown).Wait(3);
        TouchAround();
        app.Restart(app.Server.ComeBack);

        // A link that has no scheme, or names a file, is never handed to the system.
        Assert.Equal([], app.Opened.Where(address => address.Contains(mark) && !address.StartsWith("http", StringComparison.Ordinal)));

        var escaped = Directory.GetFileSystemEntries(temporary, $"*{mark}*", SearchOption.TopDirectoryOnly)
            .Concat(Directory.GetFileSystemEntries(app.Folder, $"*{mark}*", SearchOption.AllDirectories)
                .Where(entry => !entry.StartsWith(app.DataPath + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            .Concat(Directory.GetFileSystemEntries(app.Folder).Where(entry => Path.GetFileName(entry) is not ("data" or "server")));
        Assert.Equal([], escaped);
    }

    /// <summary>Gives every string of these names a hostile value, in turn. "*url" stands for any name that ends so.</summary>
    /// <returns>How many it changed.</returns>
    static int Poison(JsonNode? node, string[] names)
    {
        var changed = 0;
        void Visit(JsonNode? node)
        {
            if (node is JsonArray array)
            {
                foreach (var item in array)
                    Visit(item);
            }
            else if (node is JsonObject members)
            {
                foreach (var (name, value) in members.ToList())
                {
                    var isNamed = names.Contains(name) || (names.Contains("*url") && name.EndsWith("url", StringComparison.OrdinalIgnoreCase));
                    if (value is JsonValue text && text.TryGetValue<string>(out _) && isNamed)
                        members[name] = hostile[changed++ % hostile.Length];
                    else
                        Visit(value);
                }
            }
        }
        Visit(node);
        return changed;
    }
}
