/*
 * Walks the server's JSON documents from two lobbies and the customizer's configuration, and
 * checks that what they name can be had: addresses answer, zips hold the pictures, bundles hold
 * the scene objects, and links between rooms match up. Fetch parses a document and Bytes gets raw
 * content; both fail the test on an unsuccessful status, so a bare call to either is already a
 * check. Objects is the recursive walk beneath Texts, Pictures and HiddenObjects, which turn a
 * document into the names that AssertZipHolds and AssertBundleHolds then look up.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Kestrova.Tests.StandIn;

/// <summary>Follows the sample documents from their first address, as the app does.</summary>
public class StandInContentTests : StandInTest
{
    [Fact]
    public async Task Everything_that_the_lobby_leads_to_is_served()
    {
        // Addresses inside these documents are relative to this folder, so it goes before each of
        // them; the city lobby's addresses need no such prefix.
        const string Clients = "api/clients/";
        var init = await Fetch("api/init.php");

        foreach (var tile in Items(init["promotions"]))
        {
            await Bytes(Clients + tile["lobby_image_url"]);
            // A tile may have a picture and no promotion behind it, and then the picture is all
            // there is to check.
            if (tile["promotion_url"] is not { } address)
            {
                continue;
            }

            var promotion = await Fetch(Clients + address);
            Assert.Equal(Id(tile), Id(promotion));

            // A render's picture is not written out in the document: its name is the render's id
            // plus .jpg, so Pictures alone would miss it.
            var renders = Objects(promotion).Where(item => (string?)item["type"] == "render").Select(item => Id(item) + ".jpg");
            await AssertZipHolds(Clients + promotion["settings"]!["zipUrl"], Pictures(promotion).Concat(renders));

            // Either view may be absent; Items then gives an empty sequence and the other view's
            // points still count.
            var points = Items(promotion["orbit"]?["navPoints"]).Concat(Items(promotion["aerial"]?["navPoints"]));
            AssertLeadToRooms(promotion, points.Where(point => (string?)point["type"] == "panoramic"));

            // An absent or empty bundle address means there is no model to check.
            if ((string?)promotion["settings"]!["bundleUrl"] is { Length: > 0 } bundle)
            {
                await AssertBundleHolds(Clients + bundle, HiddenObjects(promotion).Append("BUILDING_3D"));
            }
        }
    }

    [Fact]
    public async Task Every_promotion_opens_rooms_and_an_intro_of_its_own()
    {
        const string Clients = "api/clients/";
        // Maps the hash of a picture's bytes to the tile that showed it first, across all
        // promotions, so a copy is found even under another file name.
        var owners = new Dictionary<string, string>();
        foreach (var tile in Items((await Fetch("api/init.php"))["promotions"]).Where(tile => tile["promotion_url"] is not null))
        {
            var promotion = await Fetch(Clients + tile["promotion_url"]);
            var rooms = Rooms(promotion).Select(room => $"{room["image"]}");
            using var zip = new ZipArchive(new MemoryStream(await Bytes(Clients + promotion["settings"]!["zipUrl"])));
            // Distinct drops repeated names, since a picture used twice under one name would
            // otherwise clash with itself. Two names for the same bytes within one promotion still
            // fail.
            foreach (var name in rooms.Append($"{promotion["intro"]!["image"]}").Distinct())
            {
                var picture = Convert.ToHexString(SHA256.HashData(ReadAll(zip.GetEntry(name)!)));
                // TryAdd returns false when the hash is already there and keeps the first owner,
                // which is how the message can name it.
                Assert.True(owners.TryAdd(picture, Id(tile)), $"{Id(tile)} shows {name}, which {owners.GetValueOrDefault(picture)} shows too.");
            }
        }
    }

    [Fact]
    public async Task Everything_that_the_city_lobby_leads_to_is_served()
    {
        var lobby = await Fetch("service/builder/init.php");
        await Bytes($"{lobby["corp"]!["image"]}");

        foreach (var card in Items(lobby["projects"]))
        {
            await Bytes($"{card["thumb"]}");
            await Bytes($"{card["image"]}");

            var project = await Fetch($"{card["link"]}");
            // The intro render is expected under a fixed name, in addition to the pictures found
            // in the document.
            await AssertZipHolds($"{project["zipUrl"]}", Pictures(project).Append("renderIntro.jpg"));
            await AssertBundleHolds($"{project["bundleUrl"]}", HiddenObjects(project).Append("BUILDING_3D"));

            var flats = Items(project["axonometrics"]).ToList();
            foreach (var flat in flats)
            {
                // A flat has a bundle of its own, which must contain a node named after the flat's
                // id.
                await AssertBundleHolds($"{flat["path"]}", [Id(flat)]);
            }

            // Splits the points in two: true holds those that lead to a flat's model, false the
            // rest, which must lead to rooms. A lookup gives an empty sequence for a missing key,
            // so a project without flats passes through here too.
            var pointsByAxo = Items(project["orbit"]!["navPoints"]).ToLookup(point => (string?)point["type"] == "axo");
            // This is checked one way: a point must name an existing flat, but a flat without a
            // point is accepted.
            Assert.Empty(pointsByAxo[true].Select(Id).Except(flats.Select(Id)));
            AssertLeadToRooms(project, pointsByAxo[false]);
        }

        foreach (var prices in Items((await Fetch("service/priceConfigs.json"))["priceConfigs"]))
        {
            var configuration = await Fetch($"service/{prices["file"]}");
            // Controls without a price type give null, which OfType drops; what is left must
            // appear among the types in the price list.
            var offered = Objects(configuration["screens"]).Select(control => (string?)control["priceType"]).OfType<string>();
            Assert.Empty(offered.Except(Items(configuration["prices"]).Select(item => $"{item["type"]}")));
        }
    }

    [Fact]
    public async Task The_customizer_has_every_picture_and_a_translation_for_every_text()
    {
        var configuration = await Fetch("customizer/budget/app_budget_load_config.php");
        var assets = await Fetch("customizer/budget/app_get_customizer_assets.php");
        // The document gives a whole address, while Bytes adds the root itself, so the root is cut
        // off first.
        await AssertZipHolds($"{assets["file_zip_sd"]}"[Server.Root.Length..], Pictures(configuration));

        string[] shownKeys = ["title", "description", "quantity_type", "quantity_title"];
        // Takes the four texts from objects that have an id, at any depth, and skips those that
        // are absent. The Spanish text itself is the key into the translations, so changing a
        // caption means changing its entry there as well.
        var shown = Objects(configuration).Where(item => item.ContainsKey("id"))
            .SelectMany(item => shownKeys.Select(key => (string?)item[key])).OfType<string>();
        var translated = Items((await Fetch("customizer/translations.json"))["translations"]).Select(pair => $"{pair["es"]}");
        Assert.Empty(shown.Except(translated));
    }

    [Fact]
    public async Task Every_room_is_a_full_panorama_and_its_masks_and_options_cover_it_pixel_for_pixel()
    {
        var configuration = await Fetch("customizer/budget/app_budget_load_config.php");
        var assets = await Fetch("customizer/budget/app_get_customizer_assets.php");
        using var zip = new ZipArchive(new MemoryStream(await Bytes($"{assets["file_zip_sd"]}"[Server.Root.Length..])));
        // Maps a category's id to its mask, or to null if it has none. ToDictionary throws on a
        // repeated id, so duplicates among the categories fail here.
        var masks = Items(configuration["categories"]).ToDictionary(Id, category => (string?)category["img_mask"]);

        // A room counts as a panorama once one of its features belongs to a category with a mask;
        // rooms without masks are left out of the size checks.
        var panoramas = Items(configuration["features"]).GroupBy(feature => $"{feature["room_id"]}").Where(room => room.Any(
            feature => masks[$"{feature["category_id"]}"] is not null));
        // Without this, a configuration that yields no panoramas would pass the loop below
        // unchecked.
        Assert.NotEmpty(panoramas);
        foreach (var room in panoramas)
        {
            var size = SizeOf($"{room.Key}.jpg");
            // The width must be twice the height: 2048 by 1024 passes, 4096 by 1024 fails on the
            // ratio and 2000 by 1000 on the minimum.
            Assert.True(size is { Width: >= 2048, Height: >= 1024 } && size.Width == 2 * size.Height, $"{room.Key}: {size}");

            // Masks and option pictures are laid over the room's picture, so they must have
            // exactly its size; a feature lacking either adds a null that is dropped.
            var pictures = room.SelectMany(feature => new[] { masks[$"{feature["category_id"]}"], (string?)feature["img_feature"] });
            Assert.All(pictures.OfType<string>().Distinct(), picture => Assert.Equal(size, SizeOf(picture)));
        }

        SKSizeI SizeOf(string picture)
        {
            // A missing picture throws with its name, which tells more than a null reference
            // would. The codec gives the size from the header, without decoding the pixels.
            using var codec = SKCodec.Create(new MemoryStream(ReadAll(zip.GetEntry(picture) ?? throw new FileNotFoundException(picture))));
            return codec.Info.Size;
        }
    }

    /// <summary>Gets a document, and every page or file of this server that it names by a whole address.</summary>
    async Task<JsonNode> Fetch(string path)
    {
        var document = JsonNode.Parse(await Bytes(path))!;
        // Goes one step deep: the addresses are requested but their content is not searched for
        // more. Texts ending in a slash are bases for other addresses, not something to request,
        // so they are skipped.
        foreach (var address in Texts(document).Where(text => text.StartsWith(Server.Root) && !text.EndsWith('/')))
        {
            await Bytes(address[Server.Root.Length..]);
        }

        return document;
    }

    async Task<byte[]> Bytes(string path)
    {
        // Fills in the placeholders that an address may carry, the platform with android and the
        // extension with nothing, and posts without fields.
        var answer = await Post(path.Replace("<platform>", "android").Replace("<extension>", ""));
        Assert.True(answer.IsSuccessStatusCode, $"{path}: {answer.StatusCode}");
        return await answer.Content.ReadAsByteArrayAsync();
    }

    async Task AssertZipHolds(string path, IEnumerable<string> pictures)
    {
        using var zip = new ZipArchive(new MemoryStream(await Bytes(path)));
        // An empty list would make the next check pass for any zip, so it counts as a failure.
        Assert.NotEmpty(pictures);
        // Except leaves the names that the zip lacks, so a failure lists them. Full names are
        // compared, so a picture inside a folder of the zip does not match a bare name.
        Assert.Empty(pictures.Except(zip.Entries.Select(entry => entry.FullName)));
    }

    async Task AssertBundleHolds(string path, IEnumerable<string> objectNames)
    {
        var bundle = await Bytes(path);
        // The length of the JSON is read from the four bytes at offset 12 and its text starts at
        // offset 20, as in a binary glTF file. With a length of 100, bytes 20 to 119 are parsed.
        var scene = JsonNode.Parse(Encoding.UTF8.GetString(bundle, 20, BitConverter.ToInt32(bundle, 12)))!;
        Assert.Empty(objectNames.Except(Items(scene["nodes"]).Select(node => $"{node["name"]}")));
    }

    static void AssertLeadToRooms(JsonNode document, IEnumerable<JsonNode> outsidePoints)
    {
        var rooms = Rooms(document).ToList();
        var points = rooms.SelectMany(room => Items(room["navPoints"])).Concat(outsidePoints);
        // Compares as sets, so order and repeated links don't matter, but both directions do: with
        // rooms a and b, points to a alone fail because nothing leads to b, and a point to c fails
        // because there is no such room.
        Assert.Equal(rooms.Select(Id).ToHashSet(), [.. points.Select(Id)]);
    }

    static IEnumerable<JsonNode> Rooms(JsonNode document) => Items(document["panoramics"]).SelectMany(category => Items(category["rooms"]));

    static IEnumerable<string> HiddenObjects(JsonNode document) =>
        Objects(document).SelectMany(item => Items(item["hideObjects"])).Select(name => $"{name}");

    /// <summary>
    /// Names with a slash are addresses rather than entries of a zip. The extension is compared
    /// exactly, so capitals don't count.
    /// </summary>
    static IEnumerable<string> Pictures(JsonNode document) =>
        Texts(document).Where(text => Path.GetExtension(text) is ".jpg" or ".png" && !text.Contains('/'));

    /// <summary>
    /// Gives the plain values of object members at any depth, numbers and booleans as text too. A
    /// text that stands directly in an array is not found.
    /// </summary>
    static IEnumerable<string> Texts(JsonNode document) =>
        Objects(document).SelectMany(item => item.Select(member => member.Value)).OfType<JsonValue>().Select(value => $"{value}");

    /// <summary>
    /// Gives the node itself first and then the objects nested in it, through arrays as well; null
    /// and plain values end the recursion with nothing.
    /// </summary>
    static IEnumerable<JsonObject> Objects(JsonNode? node) => node switch
    {
        JsonObject item => item.SelectMany(member => Objects(member.Value)).Prepend(item),
        JsonArray items => items.SelectMany(Objects),
        _ => [],
    };

    static byte[] ReadAll(ZipArchiveEntry entry)
    {
        using var bytes = new MemoryStream();
        using (var stream = entry.Open())
        {
            stream.CopyTo(bytes);
        }

        return bytes.ToArray();
    }
}
