/*
 * Runs whole application starts against a scripted server and a data folder, and checks what was
 * requested, stored and shown. Each test arranges the server, the device or the folder first and
 * calls Start itself, because these must be in place before the first request goes out. Tests of a
 * later launch call stage.Restart and then Start again. They pass Server.ForgetRequests along, so
 * that the counts cover the new run only, while the files stored by the earlier run remain.
 */
using Kestrova.CoreTech.Services;
using Kestrova.CoreTech.Services.Impl;
using Kestrova.Application.Views;
using Kestrova.CoreTech.DataContracts;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Types;
using SkiaSharp;

namespace Kestrova.Tests.Core;

public class StartupTests : CoreRig
{
    [Fact]
    public void Only_the_first_start_installs_and_fetches_the_pictures()
    {
        stage.Host.DeviceFacts =
            new() { UniqueId = "d1", Model = "Tab \"9\"", MemoryMegabytes = 4096, Platform = DevicePlatform.Android };
        Start();

        Assert.Equal([PrefabNames.View_ApplicationPreloader, "Lobby_Main"], Layer(ScreenLayer.Screen));
        Assert.Equal([("builder", "dorvantel"), ("version", "1.5.0")], Server.Received("install.php").Single().Fields);
        Assert.Equal(
            [("builder", "dorvantel"), ("version", "1.5.0"), ("device_id", "d1")], Server.Received("init.php").Single().Fields);
        // TrimStart applies to the second literal only. That literal opens with a blank because a
        // raw string cannot have a quote right after its three opening quotes, and trimming it
        // leaves a single space between the two fields.
        Assert.Equal(
            """{"deviceId":"d1", "deviceModel":"Tab \"9\"", "os":"unknown", "platform":"Android", "graphicCard":"unknown", """
            + """ "systemMemory":"4096", "gyroscope":"False", "wifi":"ReachableViaLocalAreaNetwork"}""".TrimStart(),
            Server.Received("log.php").Single()["event_value"]);
        Assert.Contains(StoredFiles(), file => file.StartsWith("Lobby/Image/card_mar-", StringComparison.Ordinal) && file.EndsWith(".jpg"));
        Assert.Equal(Model.Promotions.Count, StoredFiles().Length);
        Assert.Equal([(ProgressState.DownloadingLobby, 0.4f), (ProgressState.DownloadingLobby, 1f)], [progress[0], progress[^1]]);

        stage.Restart(Server.ForgetRequests);
        Start();

        // One request in total means no install, log or picture this time, and its device_id shows
        // that it is the init call.
        Assert.Equal("d1", Assert.Single(Server.Requests)["device_id"]);
        Assert.Equal(StateType.Lobby_Main, StateMachine.CurrentState);
    }

    [Theory]
    [InlineData(-23, StateType.Lobby_Main)]
    [InlineData(-25, StateType.Lobby_ForceUpdate)]
    public void A_build_expires_a_whole_day_after_its_date(int hours, StateType first)
    {
        // The two cases lie an hour either side of 24 hours, so the time that the test itself
        // takes cannot tip the result.
        var date = DateTimeOffset.UtcNow.AddHours(hours).ToUnixTimeMilliseconds();
        Server.Edit("init.php", json => json["app_config"]!["expiration_date"] = date);

        Start();

        Assert.Equal(first, StateMachine.CurrentState);
    }

    [Theory]
    [InlineData("install.php", null, "No hay conexión")]
    [InlineData("init.php", null, "No hay conexión")]
    [InlineData("init.php", "<html>Bad gateway</html>", "no responde correctamente")]
    public void A_failed_start_says_why_and_can_be_tried_again(string address, string? body, string reason)
    {
        if (body is null)
            Server.Drop(address);
        else
            Server.Answer(address, 502, body);
        Start();
        Assert.Contains(reason, Assert.Single(messages));
        // The log call may arrive after the message is shown. It has to be in before
        // ForgetRequests, or it could turn up late and break the Assert.Empty below.
        stage.WaitFor(() => Server.Received("log.php").Count == 1);

        HealServer();
        Server.ForgetRequests();
        retry!();
        // A second press while the first retry is under way must not begin another start, which
        // the single init.php request below confirms.
        retry();
        stage.WaitFor(() => StateMachine.CurrentState == StateType.Lobby_Main);

        // Installing is repeated only if it was the step that failed. When init.php fails, the
        // install has already gone through, so the retry sends 0.
        Assert.Equal(address == "install.php" ? 1 : 0, Server.Received("install.php").Count);
        Assert.Single(Server.Received("init.php"));
        Assert.Empty(Server.Received("log.php"));
        Assert.Equal([PrefabNames.View_ApplicationPreloader, "Lobby_Main"], Layer(ScreenLayer.Screen));
    }

    [Fact]
    public void A_readable_init_document_counts_whatever_its_status()
    {
        Server.Answer("init.php", 500, """{"promotions": [{"type": "sale", "id": "one"}]}""");

        Start();

        Assert.Equal(StateType.Lobby_Main, StateMachine.CurrentState);
        Assert.Equal("one", Assert.Single(Model.Promotions).Id);
    }

    [Fact]
    public void A_picture_that_fails_is_not_stored_and_does_not_hold_the_lobby_back()
    {
        Server.Answer("card_mar.jpg", 404, "Not found");
        // Status 200 is not enough: the body is a page and no picture, so it has to be turned down
        // for its content.
        Server.Answer("card_noche.jpg", 200, "<html>Log in to use this network</html>");
        Server.CutShort("card_torre.jpg");
        Start();
        Assert.Equal(StateType.Lobby_Main, StateMachine.CurrentState);
        Assert.Equal(Model.Promotions.Count - 3, StoredFiles().Length);

        HealServer();
        stage.Restart(Server.ForgetRequests);
        Start();

        // Just the three failures are asked for again, which shows that the other pictures came
        // from the folder.
        Assert.Equal(3, Server.Received(".jpg").Count);
        Assert.Equal(Model.Promotions.Count, StoredFiles().Length);
    }

    [Fact]
    public void Pictures_of_one_file_name_in_two_folders_are_kept_apart()
    {
        byte[] quelvor = Paintings.Quarters(), tarpeia = Paintings.Quarters(32, 16, SKEncodedImageFormat.Jpeg);
        Server.Edit("init.php", json =>
        {
            json["promotions"]![0]!["lobby_image_url"] = "quelvor/portada.png";
            json["promotions"]![1]!["lobby_image_url"] = "tarpeia/portada.jpg";
        });
        Server.Serve("quelvor/portada.png", quelvor);
        Server.Serve("tarpeia/portada.jpg", tarpeia);

        // A copy kept under the bare file name, as earlier builds named it, is fetched again.
        DataFolder.Write(DataFolder.PathOf("Lobby", "Image", "portada.jpg"), tarpeia);
        Start();

        Assert.Equal(2, Server.Received("portada.png").Count + Server.Received("portada.jpg").Count);
        var kept = StoredFiles().Where(file => file.StartsWith("Lobby/Image/portada-", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, kept.Count);
        // Both copies end in .jpg although one address ends in .png, so only the part after
        // "portada-" keeps them apart.
        Assert.All(kept, file => Assert.EndsWith(".jpg", file));
        Assert.Equal(
            [quelvor, tarpeia],
            Model.Promotions.Take(2).Select(tile => DataFolder.Read(new DefaultAssetPathProvider().GetAssetPath(KnownAssets.LobbyImage(tile)!))));
    }

    [Fact]
    public void Pictures_kept_by_an_earlier_build_serve_until_they_are_fetched_and_those_no_promotion_names_go()
    {
        // As the previous version left the folder: bare file names, and names hashed from a server on another port.
        var earlier = Paintings.Quarters(32, 16, SKEncodedImageFormat.Jpeg);
        string[] left = ["card_mar.jpg", "card_gone.jpg", CopyName.Of("http://127.0.0.1:1/api/clients/dorvantel/lobby/card_torre.jpg", "")];
        foreach (var name in left)
            DataFolder.Write(DataFolder.PathOf("Lobby", "Image", name), earlier);
        // With this address dropped, nothing can replace the bare copy, so it has to go on
        // serving. Of the other two, card_gone.jpg belongs to no promotion and must go, and the
        // old name of card_torre.jpg, made from a different address, gives way to the new one.
        Server.Drop("card_mar.jpg");
        Start();

        var mar = KnownAssets.LobbyImage(Model.GetPromotionTile("mirador")!)!;
        var shown = KnownAssets.StoredLobbyImage(mar, Get<IAssetsModel>().AssetExists);
        Assert.Equal("card_mar.jpg", shown.Name);
        Assert.Equal(earlier, DataFolder.Read(new DefaultAssetPathProvider().GetAssetPath(shown)));
        Assert.Equal(
            StoredNames().Where(name => name != "Lobby/Image/" + mar.Name).Append("Lobby/Image/card_mar.jpg").Order(StringComparer.Ordinal),
            StoredFiles());

        HealServer();
        stage.Restart(Server.ForgetRequests);
        Start();
        Assert.Equal("card_mar.jpg", Assert.Single(Server.Received(".jpg")).Path.Split('/')[^1]);
        var stored = StoredFiles();
        Assert.Equal(StoredNames(), stored);

        stage.Restart(Server.ForgetRequests);
        Start();
        Assert.Empty(Server.Received(".jpg"));
        Assert.Equal(stored, StoredFiles());
    }

    /// <summary>
    /// Works out the expected folder content from the model. A promotion without a picture yields
    /// null, which OfType drops, and a picture shared by two promotions counts once. The ordinal
    /// order lets the result be compared directly with StoredFiles.
    /// </summary>
    string[] StoredNames() =>
    [
        .. Model.Promotions.Select(KnownAssets.LobbyImage).OfType<IAsset>().Select(image => "Lobby/Image/" + image.Name)
            .Distinct().Order(StringComparer.Ordinal),
    ];
}
