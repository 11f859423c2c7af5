using com.kestrova.config;
using com.kestrova.lobby.command;
using com.kestrova.lobby.model;
using com.kestrova.lobby.utils;
using com.kestrova.lobby.signal;
using com.kestrova.model.assetbundle;
using com.kestrova.service;
using com.kestrova.service.assets;
using com.kestrova.service.axonometrics;
using Kestrova.Demo;

namespace Kestrova.Tests.Older;

public sealed class DownloadTests : OlderTest
{
    /// <summary>A content bundle whose two scenes hold the building too.</summary>
    static readonly byte[] Building =
        SampleBundle.Bytes("nodes/+={\"name\": \"BUILDING_3D\"}", "scenes/0/nodes/+=3", "scenes/1/nodes/+=3");

    /// <summary>
    /// The test framework builds a new instance for each test case, so the log starts empty and no
    /// words carry over between cases.
    /// </summary>
    readonly List<string> heard = [];
    readonly StandInServer server;

    /// <summary>
    /// Listens for the retry signal before a test resolves any service. Get registers the signal as
    /// a singleton, so the services raise the same object that is listened to here.
    /// </summary>
    public DownloadTests()
    {
        server = Run.Server;
        Get<ShowRetryErrorSignal>().Listen(_ => heard.Add("retry"));
    }

    /// <summary>
    /// Spoil turns these into server behaviour. HalfAFile is a transfer that ends normally with too
    /// few bytes, so the content has to give it away, while CutShort and Dropped disturb the
    /// transfer itself.
    /// </summary>
    public enum Mishap { ErrorStatus, PageInstead, Empty, CutShort, HalfAFile, Dropped }

    public static TheoryData<Mishap> Mishaps => [.. Enum.GetValues<Mishap>()];

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_failed_zip_leaves_the_old_one_and_is_asked_for_again_after_five_seconds(Mishap mishap)
    {
        // The version is appended to the project's name: version 1 is stored as p121.zip and
        // version 2 as p122.zip.
        Storage.SaveZip(ZipOf("old.jpg"), "1");
        Spoil("images.zip", ZipOf("room.jpg"), mishap);

        Watched<DownloadZipService>().Download(Configuration.UrlOf("images.zip"), "2");
        // Stops just short of the five-second pause, so one retry signal has been heard and the
        // old zip must still be there. The 0.2 seconds after mending carry the clock to 5.1, past
        // the second attempt.
        Run.Wait(4.9f);
        Assert.Equal(["retry"], heard);
        Assert.Equal(["p12/packed/p121.zip"], Files());

        Mend("images.zip", ZipOf("room.jpg"));
        Run.Wait(0.2f);
        Assert.Equal(["retry", "complete"], heard);
        Assert.Equal(["p12/images/room.jpg", "p12/packed/p122.zip"], Files());
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_failed_bundle_is_not_stored_and_is_asked_for_again(Mishap mishap)
    {
        Spoil("building", Building, mishap);

        // Storage starts empty here, so an empty folder at 4.9 seconds proves that no part of the
        // spoiled answer was written.
        Bundles().Download(Configuration.UrlOf("building"));
        Run.Wait(4.9f);
        Assert.Empty(Files());

        Mend("building", Building);
        Run.Wait(0.3f);
        Assert.Equal(["retry", "complete"], heard);
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_failed_picture_is_an_error_without_retry(Mishap mishap)
    {
        var images = Get<DownloadImageService>();
        images.error.Listen(_ => heard.Add("error"));
        images.complete.Listen(bytes => heard.Add($"{bytes.Length} bytes"));
        Spoil("card.png", Paintings.Quarters(), mishap);

        images.Download(Configuration.UrlOf("card.png"));
        Run.Step();
        Mend("card.png", Paintings.Quarters());
        // Six seconds outlast the five-second pause of the retrying downloads. The path is mended
        // by then, so a hidden second attempt would succeed and add an extra byte count to the
        // log.
        Run.Wait(6);
        images.Download(Configuration.UrlOf("card.png"));
        Run.Step();

        Assert.Equal(["error", $"{Paintings.Quarters().Length} bytes"], heard);
    }

    /// <summary>The loader's share for the lobby's pictures is split among those not yet stored; the second is under way.</summary>
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(0.5f, 0.375f)]
    [InlineData(1f, 0.5f)]
    public void The_loader_follows_the_picture_under_way(float pictureProgress, float shown)
    {
        // Of the five pictures named below, this one is stored already, which leaves four to share
        // the loader. With the first done and the second half way, the share is (1 + 0.5) / 4 =
        // 0.375.
        Storage.SaveLobbyTexture(ImageUtils.StoredNameOf("stored.png"), [1]);
        var lobby = new LobbyModel
        {
            projects = [new() { image = "a.png", thumb = "b.png" }, new() { image = "c.png", thumb = "stored.png" }, new() { image = "d.png" }],
        };
        server.Serve("a.png", Paintings.Quarters());
        server.Serve("b.png", Paintings.Quarters());
        // Holding b.png halfway keeps the command on its second picture while the test reports
        // progress by hand. The pictures after it need no answer from the server, because the test
        // ends before they are reached.
        var half = server.HoldHalfway("b.png");
        var loader = new List<float>();
        var preloader = new com.kestrova.lobby.signal.UpdatePreloaderSignal();
        preloader.Listen(loader.Add);
        var command = new DonwloadLobbyImagesCommand
        {
            lobbyModel = lobby,
            localStorageService = Storage,
            downloadImageService = Get<DownloadImageService>(),
            updatePreloaderSignal = preloader,
            createLobbyViewSignal = new(),
            lobbyPictureStoredSignal = new(),
        };

        command.Execute();
        // Once a.png is stored the command has moved on to b.png, so the progress passed in next
        // counts towards the second share.
        Run.WaitFor(() => Storage.HasImage(ImageUtils.StoredNameOf("a.png")));
        command.DownloadImageProgress(pictureProgress);
        half.Release();

        Assert.Equal([1, shown], loader);
    }

    [Fact]
    public void Cancelling_ends_a_download_under_way_and_a_wait_for_the_next_attempt()
    {
        var (zips, bundles) = (Watched<DownloadZipService>(), Bundles());
        var progress = 0f;
        bundles.update.Listen(share => progress = share);
        server.Answer("images.zip", 503);
        server.Serve("building", SampleBundle.Bytes());
        var half = server.HoldHalfway("building");

        bundles.Download(Configuration.UrlOf("building"));
        // Cancelling has to hit a transfer that has begun, so this waits for the first progress.
        // The server holds back the second half, which is why the share is later expected to be no
        // more than 0.6.
        Run.WaitFor(() => progress > 0, seconds: 120);
        zips.Download(Configuration.UrlOf("images.zip"), "1");
        // The one word heard is the retry of the zip, which is now waiting for its next attempt
        // when it is cancelled.
        Run.WaitFor(() => heard.Count == 1);
        zips.CancelDownload();
        bundles.CancelDownload();
        half.Release();
        // Eleven seconds cover two retry pauses, and the held half has been released. The request
        // count staying at two shows that neither download went on or started again.
        Run.Wait(11);

        Assert.InRange(progress, 0.01f, 0.6f);
        Assert.Equal(["retry", "stopped", "stopped"], heard);
        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(Files());
    }

    [Theory]
    [InlineData(DevicePlatform.Linux, "android")]
    [InlineData(DevicePlatform.Mac, "mac")]
    [InlineData(DevicePlatform.Ios, "ios")]
    [InlineData(DevicePlatform.Windows, "win")]
    public void A_bundle_is_downloaded_once_and_its_scene_stands_when_it_completes(DevicePlatform platform, string folder)
    {
        Run.Host.DeviceFacts = new() { Platform = platform };
        server.Serve($"{folder}/building", Building);
        var bundles = Bundles();
        // Bundles has already added its own listener, so "complete" is logged ahead of this entry.
        // Looking for the poster inside the signal proves that the scene stands by the time
        // completion is announced, not some frames later.
        bundles.complete.Listen(() => heard.Add(Stage.Find("Poster")?.ToString() ?? "nothing"));

        for (var visit = 0; visit < 2; visit++)
        {
            // The placeholders are filled in from the device's platform: Linux asks for the
            // android folder, for example. The second round must use the stored copy, as a single
            // request is expected for both.
            bundles.Download(Configuration.UrlOf("<platform>/building<extension>"));
            Run.Step(3);
            bundles.UnloadBundle(true);
            Run.Step();
            Assert.Null(Stage.Find("Poster"));
        }

        Assert.Equal(["complete", "Wall/Poster", "complete", "Wall/Poster"], heard);
        Assert.Equal("POST", Assert.Single(server.Requests).Method);
        Assert.Equal(["p12/bundle/" + BundleFiles.NameOf(Configuration.UrlOf($"{folder}/building"))], Files());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_that_cannot_be_opened_is_reported_and_not_kept(bool stored)
    {
        // Pointing a node at mesh 9 gives a file that arrives whole but cannot be opened, so the
        // failure comes from reading it and not from the transfer.
        var unusable = SampleBundle.Bytes("nodes/1/mesh=9");
        server.Serve("building", unusable);
        if (stored)
            Storage.SaveAssetBundle(BundleFiles.NameOf(Configuration.UrlOf("building")), unusable);

        Bundles().Download(Configuration.UrlOf("building"));
        // Waits beyond the retry pause: an unusable bundle must give one error and no retry, and a
        // copy that was stored beforehand must be gone as well.
        Run.Wait(6);

        Assert.Equal(["error"], heard);
        Assert.Empty(Files());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_that_needs_an_extension_not_read_is_reported_and_kept(bool stored)
    {
        var (draco, name) = (SampleBundle.Fixture("outline-draco.glb"), BundleFiles.NameOf(Configuration.UrlOf("building")));
        server.Serve("building", draco);
        if (stored)
            Storage.SaveAssetBundle(name, draco);

        var bundles = Bundles();
        // The second visit finds the file kept by the first. That makes one request in all when
        // nothing was stored at the start, and none when the file was there already.
        for (var visit = 0; visit < 2; visit++)
        {
            bundles.Download(Configuration.UrlOf("building"));
            Run.Wait(6);
        }
        // Loading the kept file directly must fail in the same way, which adds the third error
        // after the two visits.
        var loader = Get<LoadBundleService>();
        loader.error.Listen(_ => heard.Add("error"));
        loader.LoadAssetBundle(Storage.GetAssetBundleLocalPath(name), null, "Quad");
        Run.Step(4);

        Assert.Equal(["error", "error", "error"], heard);
        Assert.Equal(stored ? 0 : 1, server.Requests.Count);
        Assert.Equal(["p12/bundle/" + name], Files());
        Assert.Contains(Run.Warnings, warning => warning.Contains("KHR_draco_mesh_compression"));
    }

    [Fact]
    public void A_bundle_kept_by_an_earlier_build_serves_while_it_cannot_be_fetched_and_the_project_keeps_one_bundle()
    {
        // As the previous version left the folder: the bundle under its bare file name, an older version, and a copy named
        // from the whole address of a server on another port.
        var url = Configuration.UrlOf("models/building-2");
        foreach (var name in (string[])["building-2", "building-1", CopyName.Of("http://127.0.0.1:1/models/building-2", "")])
            Storage.SaveAssetBundle(name, Building);
        server.Drop("models/building-2");
        var bundles = Bundles();

        // The dropped request raises no retry signal, because a stored copy can stand in. Of the
        // three copies, building-2 matches the file name in the address and is used, and the other
        // two are removed.
        bundles.Download(url);
        Run.Step(4);
        Assert.Equal(["complete"], heard);
        Assert.NotNull(Stage.Find("Poster"));
        Assert.Equal(["p12/bundle/building-2"], Files());

        bundles.UnloadBundle(true);
        Mend("models/building-2", Building);
        for (var visit = 0; visit < 2; visit++)
        {
            bundles.Download(url);
            Run.Step(4);
            bundles.UnloadBundle(true);
        }

        Assert.Equal(["complete", "complete", "complete"], heard);
        // One request was dropped and one succeeded after mending. The last visit is served from
        // the new copy, which has replaced the one under the bare name.
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(["p12/bundle/" + BundleFiles.NameOf(url)], Files());
    }

    [Fact]
    public void A_model_kept_by_an_earlier_build_serves_while_it_cannot_be_fetched_and_goes_once_it_is()
    {
        // As the previous version left the folder: the model under its bare file name, and a copy named from the whole address
        // of a server on another port. Another model of the project, of the same bytes, has its own copy.
        Storage.SaveAxoBundle("a", SampleBundle.Bytes());
        Storage.SaveAxoBundle(CopyName.Of("http://127.0.0.1:1/axo/a", ""), SampleBundle.Bytes());
        var other = BundleFiles.NameOf(Configuration.UrlOf("axo/b"));
        Storage.SaveAxoBundle(other, SampleBundle.Bytes());
        // The project lists both models although the queue is given just the first, so the copy of
        // axo/b must survive the clearing of old copies.
        Get<AssetBundleModel>().axonometrics = [new() { path = "axo/a" }, new() { path = "axo/b" }];
        server.Drop("axo/a");
        var queue = Watched<DownloadAxoBundlesService>();
        var url = Configuration.UrlOf("axo/a");

        queue.Download([new() { path = "axo/a" }]);
        Run.Wait(1);
        Assert.Equal(["complete"], heard);
        // With nothing stored under the name derived from the full address, the lookup falls back
        // to the copy under the bare name.
        Assert.Equal(Storage.GetAxoBundleLocalPath("a"), BundleFiles.StoredPathOf(url, Storage.GetAxoBundleLocalPath));

        Mend("axo/a", SampleBundle.Bytes());
        for (var visit = 0; visit < 2; visit++)
        {
            queue.Download([new() { path = "axo/a" }]);
            Run.Wait(1);
        }

        Assert.Equal(["complete", "complete", "complete"], heard);
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(new[] { BundleFiles.NameOf(url), other }.Select(name => "p12/axonometric/" + name).Order(StringComparer.Ordinal), Files());
    }

    [Fact]
    public void The_queue_of_models_skips_what_is_stored_and_goes_on_after_a_failure()
    {
        Storage.SaveAxoBundle(BundleFiles.NameOf(Configuration.UrlOf("axo/a")), SampleBundle.Bytes());
        server.Serve("/b", SampleBundle.Bytes());
        server.Answer("axo/c", body: "Not found");
        var queue = Watched<DownloadAxoBundlesService>();

        // Two models of one file name in two folders are two files.
        queue.Download(
            [new() { path = "axo/a" }, new() { path = "axo/b" }, new() { path = "axo/.." }, new() { path = "otra/b" }, new() { path = "axo/c" }]);
        Run.Wait(1);
        Mend("axo/c", SampleBundle.Bytes());
        Run.Wait(5);
        // No time passes after this call, so its completion must come at once from the stored
        // copy.
        queue.Download([new() { path = "axo/c" }]);

        Assert.Equal(["retry", "complete", "complete"], heard);
        Assert.Equal("bbcc", string.Concat(server.Requests.Select(request => request.Path[^1])));
        Assert.Equal("abbc", string.Concat(Files().Select(file => file["p12/axonometric/".Length])));
    }

    /// <summary>
    /// The name is looked up among what stands on the stage, so "Open" is found even with an
    /// unknown scene. A file that cannot be read is deleted, which is why "broken" is not kept.
    /// </summary>
    [Theory]
    [InlineData("flat", null, "Spare", "Spare", true)]
    [InlineData("flat", "Gallery", "Poster", "Wall/Poster", true)]
    [InlineData("flat", "Gallery", null, "nothing", true)]
    [InlineData("flat", "Cellar", "Poster", "nothing", true)]
    [InlineData("flat", "Cellar", "Open", "Open", true)]
    [InlineData("broken", null, "Spare", "error", false)]
    [InlineData("missing", null, "Spare", "error", false)]
    public void A_stored_bundle_gives_its_object_or_an_error(string file, string? scene, string? name, string answer, bool kept)
    {
        Storage.SaveAxoBundle("flat", SampleBundle.Bytes());
        Storage.SaveAxoBundle("broken", [1, 2, 3]);
        var loader = Get<LoadBundleService>();
        loader.complete.Listen(made => heard.Add(made?.ToString() ?? "nothing"));
        loader.error.Listen(_ => heard.Add("error"));

        Stage.Add(new SceneObject("Open"));
        loader.LoadAssetBundle(Storage.GetAxoBundleLocalPath(file), scene, name);
        Run.Step(4);

        Assert.Equal([answer], heard);
        Assert.Equal(kept, Storage.GetAxoBundleLocalPath(file) is not null);
    }

    /// <summary>
    /// The service is a singleton, so calling this twice for one type in a test would log each of
    /// its signals twice.
    /// </summary>
    T Watched<T>() where T : RetryingDownload
    {
        var download = Get<T>();
        download.complete.Listen(() => heard.Add("complete"));
        download.stopped.Listen(() => heard.Add("stopped"));
        return download;
    }

    DownloadAssetBundleService Bundles()
    {
        var bundles = Watched<DownloadAssetBundleService>();
        bundles.error.Listen(_ => heard.Add("error"));
        return bundles;
    }

    /// <summary>
    /// The first branch replaces the answer, and the second serves the file and may then disturb
    /// the transfer. Half is rounded down, so 101 bytes are served as 50.
    /// </summary>
    void Spoil(string path, byte[] file, Mishap mishap)
    {
        if (mishap is Mishap.ErrorStatus or Mishap.PageInstead or Mishap.Empty)
            server.Answer(path, mishap == Mishap.ErrorStatus ? 404 : 200, mishap == Mishap.Empty ? "" : "\n<html>Sorry</html>");
        else
            server.Serve(path, mishap == Mishap.HalfAFile ? file[..(file.Length / 2)] : file);

        if (mishap == Mishap.CutShort)
            server.CutShort(path);
        else if (mishap == Mishap.Dropped)
            server.Drop(path);
    }

    /// <summary>
    /// Serving alone is not enough after CutShort or Drop, so the path is healed as well as given
    /// its file.
    /// </summary>
    void Mend(string path, byte[] file)
    {
        server.Heal(path);
        server.Serve(path, file);
    }
}
