/*
 * Checks what LocalStorageService keeps in the stored settings and in the data folder, with "p12"
 * as the current promotion. Small values and documents go under setting keys, while textures,
 * bundles and zips become files in a folder for the lobby or for the project. The tests save
 * through the service and then look at the raw settings or the list of files. Pictures in a zip
 * take two calls in order: SaveZip, then UnpackZip with the same version.
 */
using com.kestrova.service;
using Kestrova.Framework.Models;

namespace Kestrova.Tests.Older;

public sealed class StorageTests : OlderTest
{
    [Fact]
    public void A_fresh_install_has_nothing_until_its_device_id_is_asked_for()
    {
        // A missing version reads as "-1", whereas missing documents and languages read as null.
        Assert.Equal("-1", Storage.GetVersion());
        Assert.Null(Storage.GetLobbyJson());
        Assert.Null(Storage.GetPromotionConfig("p12"));
        Assert.Null(Storage.GetPromotionLanguage("p12"));
        Assert.True(Storage.IsFirstRun());

        // The first request stores the id. It therefore ends the first run, and a device that
        // later reports another id still gets the old one.
        Assert.Equal("test-device", Storage.GetDeviceId());
        Run.Host.DeviceFacts = new() { UniqueId = "another" };

        Assert.False(Storage.IsFirstRun());
        Assert.Equal("test-device", Storage.GetDeviceId());
    }

    [Fact]
    public void Settings_are_stored_under_their_keys_and_documents_in_the_tagged_form()
    {
        var document = DataNode.Parse("""{"n": 7, "a": ["ñ", true]}""");
        byte[] tagged = [2, 2, 0, 0, 0, 1, (byte)'n', 4, 7, 0, 0, 0, 1, (byte)'a', 1, 2, 0, 0, 0, 3, 2, 0xC3, 0xB1, 6, 1];
        Storage.SaveVersion("3", document);
        Storage.SavePromotionConfig("p12", document);
        Storage.SavePromotionLanguage("p12", "en");
        Storage.SetPriceEnabled(true);

        // After the restart a new context reads everything again, so the values must come from
        // storage and not from the memory of the old service.
        Run.Restart();
        var storage = SampleContext.Start().Injector.Get<LocalStorageService>();

        var encoded = Convert.ToBase64String(tagged);
        // A project's document lies under its bare id and its language under the id with
        // "_language" added.
        Assert.Equal(
            ["3", encoded, encoded, "en", "1"],
            new[] { "version", "lobbyJson", "p12", "p12_language", "price" }.Select(StoredSettings.GetText));
        Assert.Equal(document.ToString(), storage.GetLobbyJson()?.ToString());
        Assert.Equal(document.ToString(), storage.GetPromotionConfig("p12")?.ToString());
        Assert.True(storage.GetPriceConfigEnabled());
        // Any number could be stored here, and 2 must not pass for enabled just because it is not
        // zero.
        StoredSettings.SetInt("price", 2);
        Assert.False(storage.GetPriceConfigEnabled());
    }

    [Fact]
    public void A_project_named_like_a_setting_leaves_that_setting_alone()
    {
        Storage.GetDeviceId();
        Storage.SaveVersion("3", DataNode.Parse("""{"of": "lobby"}"""));
        // The lobby document is stored under this very name, yet it must not be taken for a
        // project's.
        Assert.Null(Storage.GetPromotionConfig("lobbyJson"));

        foreach (var id in new[] { "deviceId", "version", "lobbyJson" })
        {
            Storage.SavePromotionConfig(id, new() { ["of"] = id });
            Assert.Equal(id, Storage.GetPromotionConfig(id)?["of"].Text);
        }

        Assert.Equal(("test-device", "3", "lobby"), (Storage.GetDeviceId(), Storage.GetVersion(), Storage.GetLobbyJson()?["of"].Text));
    }

    /// <summary>
    /// Damage is reported as null, just like a missing document, so callers meet one case and no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("not base 64!")]
    [InlineData("AgIAAAABbg==")]
    public void A_damaged_document_counts_as_nothing_stored(string stored)
    {
        StoredSettings.SetText("lobbyJson", stored);
        StoredSettings.SetText("p12", stored);

        Assert.Null(Storage.GetLobbyJson());
        Assert.Null(Storage.GetPromotionConfig("p12"));
    }

    [Fact]
    public void Files_lie_in_their_folders_and_removing_a_project_takes_only_its_own()
    {
        Storage.SaveLobbyTexture("card.jpg", [1]);
        Storage.SaveAssetBundle("building", [2]);
        Storage.SaveAxoBundle("flat", [3]);
        // The file name is the promotion id followed directly by the version: "p12" and "3" give
        // p123.zip.
        Storage.SaveZip(ZipOf("room.jpg"), "3");
        Storage.UnpackZip("3");
        Storage.SavePromotionLanguage("p12", "en");

        Assert.Equal(
            ["lobby/images/card.jpg", "p12/axonometric/flat", "p12/bundle/building", "p12/images/room.jpg", "p12/packed/p123.zip"],
            Files());
        Assert.Equal([2], File.ReadAllBytes(Storage.GetAssetBundleLocalPath("building")!));
        // "flat" was saved as an axonometric bundle, in another folder, so the lookup for building
        // bundles must not find it.
        Assert.Null(Storage.GetAssetBundleLocalPath("flat"));

        Storage.RemoveProject("p12");

        Assert.Equal(["lobby/images/card.jpg"], Files());
        Assert.True(Storage.HasImage("card.jpg"));
        // Removing a project deletes its folder, but its language is a setting and stays.
        Assert.Equal("en", Storage.GetPromotionLanguage("p12"));
    }

    [Fact]
    public void A_new_zip_replaces_the_old_one_and_all_its_pictures()
    {
        Storage.SaveZip(ZipOf("old.jpg"), "3");
        Storage.UnpackZip("3");
        Storage.SaveZip(ZipOf("new.jpg"), "4");

        Assert.True(Storage.UnpackZip("4"));
        // Unpacking version 4 has removed the zip of version 3, so there is nothing left to
        // unpack.
        Assert.False(Storage.UnpackZip("3"));
        Assert.Equal(["p12/images/new.jpg", "p12/packed/p124.zip"], Files());
    }

    [Fact]
    public void The_old_zip_stays_when_the_new_one_cannot_be_written()
    {
        Storage.SaveZip(ZipOf("old.jpg"), "3");
        // A folder standing at the path of the new zip makes writing a file there fail.
        Directory.CreateDirectory(Path.Combine(Run.DataPath, "p12/packed/p124.zip"));

        Assert.ThrowsAny<IOException>(() => Storage.SaveZip(ZipOf("new.jpg"), "4"));
        Assert.True(Storage.UnpackZip("3"));
    }

    [Fact]
    public void A_zip_that_cannot_be_unpacked_is_dropped_and_leaves_the_pictures_and_the_zip_before_it()
    {
        Storage.SaveZip(ZipOf("old.jpg"), "3");
        Storage.UnpackZip("3");
        // A zip keeps its directory at the end, so losing the last eight bytes makes it unreadable
        // although it was saved without error. The earlier zip may go only after a newer one has
        // been unpacked.
        Storage.SaveZip(ZipOf("new.jpg")[..^8], "4");

        Assert.False(Storage.UnpackZip("4"));
        Assert.Equal(["p12/images/old.jpg", "p12/packed/p123.zip"], Files());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("p12/../..")]
    public void No_id_or_name_leads_out_of_its_folder(string? name)
    {
        // One proper file serves as the witness: the list at the end must show it untouched and
        // nothing beside it.
        Storage.SaveAssetBundle("building", [1]);

        Assert.Throws<UnsafeNameException>(() => Storage.RemoveProject(name));
        Assert.Throws<UnsafeNameException>(() => Storage.SaveAxoBundle(name!, [1]));
        Assert.Throws<UnsafeNameException>(() => Storage.SaveLobbyTexture(name!, [1]));
        // Reading answers with null where the writing and removing calls throw.
        Assert.Null(Storage.LoadImageFromDisc(name + "/../../bundle/building", TextureFormat.Rgb, 512, false));
        // Comes after the other calls because they need the valid promotion "p12"; from here on
        // the promotion id itself is the bad folder name.
        Get<ICustomizerModel>().SetPromotionId(name);
        Assert.Throws<UnsafeNameException>(() => Storage.SaveZip([1], "1"));
        Assert.Throws<UnsafeNameException>(Storage.DeleteUnpackedImagesFolder);

        Assert.Equal(["p12/bundle/building"], Files());
    }

    [Fact]
    public void A_picture_loads_at_its_own_size_and_a_missing_or_damaged_one_is_none()
    {
        Storage.SaveZip(ZipOf("damaged.jpg"), "1");
        Storage.UnpackZip("1");
        using var painted = Texture.FromBytes(Paintings.Quarters(64, 32));
        Storage.SaveImageOnDisc(painted, "room.jpg");

        // The 512 passed here does not stretch the picture, which keeps its 64 by 32, while the
        // mipmap argument does carry over.
        using var loaded = Storage.LoadImageFromDisc("room.jpg", TextureFormat.Rgb, 512, mipmap: true)!;

        Assert.Equal((64, 32, true), (loaded.Width, loaded.Height, loaded.Mipmaps));
        Assert.Null(Storage.LoadImageFromDisc("damaged.jpg", TextureFormat.Rgb, 512, false));
        Assert.Null(Storage.LoadImageFromDisc("missing.jpg", TextureFormat.Rgb, 512, false));
        // The missing picture was asked for last, so its message is the last one logged.
        Assert.Equal("Image Doesn't Exist :(" + DataFolder.PathOf("p12/images/missing.jpg"), Run.Logged[^1].Message);
    }
}
