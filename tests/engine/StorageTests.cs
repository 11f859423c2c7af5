/*
 * Tests what the program keeps on disk: DataFolder's guarded paths and whole-file writes, the
 * names of downloaded copies, StoredSettings and the unpacking of zips. Each test has its own
 * TestStage, whose data folder DataFolder works in; opening that folder again or restarting the
 * stage stands for a new start of the program. Most tests write through DataFolder and then
 * compare the files left under "p1", which Files lists. The helpers at the end make sound and
 * damaged zips in memory.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrova.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly TestStage stage = new();

    static string Images => DataFolder.PathOf("p1", "images");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void No_name_leads_out_of_its_folder_or_stands_for_the_folder_itself()
    {
        // Covers null, the folder itself, steps upwards, rooted names in the style of Unix and
        // Windows, a trailing space after the dots and a zero character.
        string?[] names = [null, "", ".", "./", "..", "../p2", "a/../../p2", "a\\..\\b", ".. ", "/etc", "\\share", "C:\\x", "a\0b"];

        Assert.All(names, name => Assert.Throws<UnsafeNameException>(() => DataFolder.PathOf("p1", name)));
        // The folder may itself have several parts, a leading "./" is dropped, and two dots inside
        // a name are harmless.
        Assert.Equal(Path.Join(stage.DataPath, "lobby", "images", "a..b ñ.jpg"), DataFolder.PathOf("lobby/images", "./a..b ñ.jpg"));
    }

    // The address, the extension asked for, and how the copy's name begins and ends around its hash.
    [Theory]
    [InlineData("https://a.example/quelvor/portada.png", null, "portada-", ".png")]
    [InlineData("https://a.example/tarpeia/portada.png?v=2", ".jpg", "portada-", ".jpg")]
    [InlineData("https://a.example/lobby/", null, "", "")]
    [InlineData("https://a.example/x/..", null, "_-", "")]
    [InlineData("https://a.example/x/Año 2026 (final).JPEG", null, "A_o_2026__final_-", ".JPEG")]
    [InlineData("https://a.example/x/model.glb;evil", null, "model-", "")]
    public void A_copy_is_named_from_its_address_under_the_root_readably_and_safely(string address, string? extension, string begins, string ends)
    {
        const string root = "https://a.example/";
        var name = CopyName.Of(address, root, extension);

        // The hash is twelve hexadecimal digits, and an extension that is not plain, such as
        // ".glb;evil", is dropped.
        Assert.Matches($"^{Regex.Escape(begins)}[0-9a-f]{{12}}{Regex.Escape(ends)}$", name);
        Assert.True(DataFolder.IsSafeName(name));
        // One more character in the address must change the hash, even where the readable part
        // would look the same.
        Assert.NotEqual(name, CopyName.Of(address + "x", root, extension));
        // A name of 300 characters is shortened so that the result, with hash and extension, has
        // at most 64.
        Assert.InRange(CopyName.Of("https://a.example/" + new string('n', 300) + ".jpg", root).Length, 1, 64);

        // A server on another port or host keeps the names; an address elsewhere is named from the whole of it.
        var moved = "http://127.0.0.1:40123/base/" + address[root.Length..];
        Assert.Equal(name, CopyName.Of(moved, "http://127.0.0.1:40123/base/", extension));
        Assert.NotEqual(name, CopyName.Of(address, "http://127.0.0.1:40123/base/", extension));
        Assert.Equal(CopyName.Of(address, "", extension), CopyName.Of(address, "http://127.0.0.1:40123/base/", extension));
    }

    [Fact]
    public void The_names_of_earlier_builds_are_the_bare_file_name_and_the_hash_of_the_whole_address()
    {
        const string root = "http://127.0.0.1:5000/";

        Assert.Equal(
            ["card_mar.jpg", CopyName.Of(root + "lobby/card_mar.png", "", ".jpg")],
            CopyName.EarlierOf(root + "lobby/card_mar.png", root, ".jpg"));
        // An address outside the root is already named from the whole of it today, so only the
        // bare file name remains as an earlier one.
        Assert.Equal(["pineiral-1"], CopyName.EarlierOf("https://elsewhere.example/models/pineiral-1", root));
    }

    [Fact]
    public void A_path_made_without_the_guard_is_refused()
    {
        // The path ending in "2/x" lies in a sibling folder whose name begins like the data
        // folder's, so comparing the beginnings of the texts is not enough.
        string[] paths = [stage.DataPath, stage.DataPath + "/", stage.DataPath + "2/x", stage.DataPath + "/../x", "x"];

        Assert.All(paths, path => Assert.Throws<UnsafeNameException>(() => DataFolder.Write(path, [1])));
        Assert.All(paths, path => Assert.Throws<UnsafeNameException>(() => DataFolder.DeleteFolder(path)));
        // Nothing was created beside the data folder and the folder itself was not deleted.
        Assert.Equal([stage.DataPath], Directory.GetFileSystemEntries(stage.Folder));
    }

    [Fact]
    public async Task A_file_is_whole_at_every_moment_of_being_replaced()
    {
        var path = DataFolder.PathOf("p1", "bundle");
        // One MiB makes each write long enough for the loop below to meet a file that is only
        // partly written.
        var bytes = new byte[1 << 20];
        DataFolder.Write(path, bytes);

        var writing = Task.Run(() =>
        {
            for (var round = 0; round < 20; round++)
                DataFolder.Write(path, bytes);
        });
        while (!writing.IsCompleted)
        {
            // This also throws if the file is missing for a moment, so a replacement may not
            // delete the old file before the new one is in place.
            Assert.Equal(bytes.Length, new FileInfo(path).Length);
            // Whatever a write uses on the way must stay out of the listing.
            Assert.All(DataFolder.ListFiles(DataFolder.PathOf("p1")), listed => Assert.Equal(path, listed));
        }
        // The loop ends on a failed write too; awaiting brings its exception into the test.
        await writing;
    }

    [Fact]
    public void A_move_replaces_its_target_but_only_when_there_is_something_to_move()
    {
        DataFolder.Write(DataFolder.PathOf("old", "a"), [1]);
        DataFolder.Write(DataFolder.PathOf("p1", "images", "b"), [2]);

        DataFolder.Move(DataFolder.PathOf("old"), Images);
        // The source is gone after the first move. This second one must fail before it touches the
        // target.
        Assert.ThrowsAny<IOException>(() => DataFolder.Move(DataFolder.PathOf("old"), Images));

        // The target folder is replaced and not merged, so "b" is gone.
        Assert.Equal(["images/a"], Files());
    }

    [Fact]
    public void Settings_are_on_disk_as_soon_as_they_are_set()
    {
        StoredSettings.SetText("lobbyJson", "\"ñ\"\n");
        StoredSettings.SetInt("price", -2);

        // Opening the folder again reads the settings from disk, with no orderly end of the run
        // before it.
        DataFolder.Open(stage.DataPath);

        Assert.Equal(("\"ñ\"\n", -2), (StoredSettings.GetText("lobbyJson"), StoredSettings.GetInt("price")));
        Assert.Equal(("", 0), (StoredSettings.GetText("other"), StoredSettings.GetInt("other")));
    }

    [Fact]
    public void What_a_kill_leaves_of_a_write_or_a_download_goes_at_the_next_start()
    {
        var saved = DataFolder.PathOf("p1", "customizer", "customizer_json", "007.json");
        DataFolder.Write(saved, [1]);
        var download = DataFolder.NewDownload();
        // The second leftover lies deep in the tree next to a saved file, under a random name, so
        // the cleaning at the start must search the subfolders.
        string[] left = [download, Path.Join(Path.GetDirectoryName(saved), Path.GetRandomFileName() + ".partial")];
        foreach (var file in left)
            File.WriteAllBytes(file, [2]);
        // Ends like a leftover but has a chosen name, so it must survive; the ending alone does
        // not condemn a file.
        DataFolder.Write(DataFolder.PathOf("p1", "named.partial"), [3]);

        DataFolder.Open(stage.DataPath);

        Assert.Equal(["customizer/customizer_json/007.json", "named.partial"], Files());
        Assert.False(File.Exists(download));
    }

    [Fact]
    public void Damaged_settings_are_set_aside_and_the_run_starts_without_them()
    {
        var file = Path.Join(stage.DataPath, "settings.json");
        // The first is cut off in the middle; the second is valid JSON but no object.
        string[] damages = ["{\"version\":\"3", "[]"];

        foreach (var damage in damages)
        {
            stage.Restart(() => File.WriteAllText(file, damage));
            Assert.Equal("", StoredSettings.GetText("version"));
            // Storing must work again after the damage, and the next round then overwrites this
            // sound file with the second damage.
            StoredSettings.SetText("version", "4");
        }

        stage.Restart();
        Assert.Equal("4", StoredSettings.GetText("version"));
        // Both damaged files are kept with their contents, under names that sort in the order in
        // which they were set aside.
        Assert.Equal(damages, Directory.GetFiles(stage.DataPath, "*.damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Unpacking_leaves_exactly_the_entries_of_the_zip()
    {
        Unpack(ZipOf("old.jpg"));
        // A folder left by an interrupted unpacking must not add its files to the new pictures.
        DataFolder.Write(Images + ".unpacking/left-by-a-kill.jpg", [1]);

        Unpack(ZipOf("./", "rooms/", "rooms/salón.jpg", "masks\\floor.png"));

        // The earlier old.jpg is gone, the folder entries add no files, and the backslash in the
        // name was read as a separator.
        Assert.Equal(["images/masks/floor.png", "images/rooms/salón.jpg"], Files());
        Assert.Equal("picture rooms/salón.jpg", File.ReadAllText(Path.Join(Images, "rooms", "salón.jpg")));
    }

    [Fact]
    public void A_bad_zip_is_refused_and_the_pictures_stay_as_they_were()
    {
        var flipped = ZipOf("new.jpg");
        // ZipOf stores without compression, so the text can be found in the bytes. Flipping one
        // bit of it leaves the structure intact and breaks only the checksum.
        flipped[flipped.AsSpan().IndexOf("picture"u8)] ^= 1;
        (byte[] Zip, string Reason)[] cases =
        [
            ("<html>Not Found</html>"u8.ToArray(), "cannot be unpacked"),
            ([], "cannot be unpacked"),
            (ZipOf("new.jpg")[..^30], "cannot be unpacked"),
            (flipped, "new.jpg is damaged"),
            (ZipOf("new.jpg", "../escaped.jpg"), "../escaped.jpg"),
            (ZipOf(Path.Join(stage.DataPath, "p1", "rooted.jpg")), "rooted.jpg"),
            (Announcing((2u << 30) + 1), "2 GiB"),
            (Announcing(3), "new.jpg is damaged"),
            (WithLink("rooms", "/tmp", "rooms/salón.jpg"), "rooms is a link"),
            (WithLink("salón.jpg", "../../settings.json"), "salón.jpg is a link"),
            (ZipOf("rooms", "rooms/salón.jpg"), "rooms/salón.jpg"),
        ];
        // Gives the folder a picture that each refused zip below must leave alone, with nothing
        // new beside it.
        Unpack(ZipOf("old.jpg"));

        Assert.All(cases, bad =>
        {
            Assert.Contains(bad.Reason, Assert.Throws<BadZipException>(() => Unpack(bad.Zip)).Message);
            Assert.Equal(["images/old.jpg"], Files());
        });
    }

    [Fact]
    public void A_download_is_told_to_be_a_zip_or_not_and_is_closed_either_way()
    {
        var path = DataFolder.PathOf("p1", "download.partial");
        (byte[] Bytes, bool IsZip)[] cases =
            [(ZipOf("a.jpg"), true), ("<html>Not Found</html>"u8.ToArray(), false), (ZipOf("a.jpg")[..^30], false)];

        // The end record of a zip without a comment takes 22 bytes, so cutting off 30 removes it
        // and the directory can no longer be found. The check for open handles reads /proc and
        // therefore needs Linux.
        Assert.All(cases, download =>
        {
            DataFolder.Write(path, download.Bytes);
            Assert.Equal(download.IsZip, Zip.IsZipFile(path));

            // A handle left open would keep a failed download from being deleted on some systems.
            Assert.DoesNotContain(path, new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos().Select(fd => fd.LinkTarget));
        });
    }

    [Fact]
    public void No_damaged_byte_makes_unpacking_fail_in_a_way_that_callers_do_not_expect()
    {
        var sound = ZipOf("a/", "a/b.jpg");

        Assert.All(Enumerable.Range(0, sound.Length), position =>
        {
            byte[] zip = [.. sound];
            // Inverts all eight bits of a single byte, at each position in turn.
            zip[position] ^= 0xFF;
            // Damage may also pass unnoticed; only the type of an error matters here.
            if (Record.Exception(() => Unpack(zip)) is { } error)
                Assert.IsType<BadZipException>(error);
        });
    }

    [Fact]
    public void A_folder_given_little_room_fails_as_a_full_disk_until_a_file_there_goes()
    {
        var kept = DataFolder.PathOf("p1", "kept");
        Action[] writes = [() => DataFolder.Write(DataFolder.PathOf("p1", "next"), new byte[10]), () => Unpack(ZipOf("a.jpg"))];
        DataFolder.LimitRoom(DataFolder.PathOf("p1"), 1000);
        try
        {
            // Leaves 5 bytes of the 1000, too few for the 10 bytes of "next" and for the 13 of
            // "picture a.jpg".
            DataFolder.Write(kept, new byte[995]);
            // IsType wants exactly IOException, so a full disk during unpacking must not be
            // reported as a bad zip.
            Assert.All(writes, write => Assert.True(DataFolder.IsFull(Assert.IsType<IOException>(Record.Exception(write)))));
            Assert.Equal(["kept"], Files());

            // The limit belongs to "p1" alone, so 2000 bytes fit beside it.
            DataFolder.Write(DataFolder.PathOf("p2"), new byte[2000]);
            DataFolder.DeleteFile(kept);
            Assert.All(writes, write => write());
            Assert.Equal(["images/a.jpg", "next"], Files());
        }
        finally
        {
            // The limit is set through a static method, so it is lifted even when an assertion
            // fails.
            DataFolder.LimitRoom(DataFolder.PathOf("p1"), null);
        }
    }

    static void Unpack(byte[] zip)
    {
        // The zip lies beside "p1" and not in it, so it appears neither in Files nor in the room
        // that "p1" may take.
        DataFolder.Write(DataFolder.PathOf("p1.zip"), zip);
        Zip.Unpack(DataFolder.PathOf("p1.zip"), Images);
    }

    static IEnumerable<string> Files() => Directory.GetFiles(DataFolder.PathOf("p1"), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(DataFolder.PathOf("p1"), file)).Order();

    static byte[] ZipOf(params string[] names)
    {
        var bytes = new MemoryStream();
        // The directory of the zip is written when the archive is disposed, so the bytes may be
        // taken only after this block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                // In Create mode only one entry can be open at a time; the using closes it before
                // the next round.
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(name.EndsWith('/') ? "" : $"picture {name}"));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>A zip whose first entry is a symbolic link to <paramref name="target"/>, as a Unix zip tool stores one.</summary>
    static byte[] WithLink(string link, string target, params string[] names)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry(link, CompressionLevel.NoCompression);
            // The upper 16 bits hold the Unix mode: octal 120000 marks a symbolic link and 777
            // gives its permissions.
            entry.ExternalAttributes = Convert.ToInt32("120777", 8) << 16;
            using (var stream = entry.Open())
                stream.Write(Encoding.UTF8.GetBytes(target));
            foreach (var name in names)
            {
                using var stream = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(Encoding.UTF8.GetBytes($"picture {name}"));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>A zip whose directory lies about the unpacked length of its entry.</summary>
    static byte[] Announcing(uint length)
    {
        var zip = ZipOf("new.jpg");
        // "PK", 1, 2 begins an entry of the central directory, and the unpacked length is the four
        // bytes at offset 24. The local header keeps the true length, 15 bytes for "picture
        // new.jpg", so announcing 3 contradicts the data.
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(zip.AsSpan().IndexOf("PK\x01\x02"u8) + 24), length);
        return zip;
    }
}
