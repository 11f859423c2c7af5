/*
 * Opens promotions against a server whose documents, archives and bundles the tests change, and
 * checks the screens, the stored files, the messages and the requests. Versions drive most of it:
 * a file is stored under the promotion's id and its version, so version 4 of mirador's bundle is
 * mirador4.kvr, and a rise in version leads to a new download. Leave returns to the lobby and
 * clears the request log, so counts taken after the next Open concern that opening alone.
 */
using Kestrova.Application.Views;
using Kestrova.CoreTech.Services;
using Kestrova.Framework;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;

namespace Kestrova.Tests.Core;

public class PromotionOpeningTests : CoreRig
{
    const string Document = "mirador/promotion.json";

    /// <summary>
    /// Each entry spoils one thing before an opening. The climbing ones put "../" into values that
    /// go into storage paths. "zip refused" fails by its status, while "zip damaged" arrives with a
    /// 200 and a body that is no archive. "no scene" changes a sample bundle so that it has no
    /// scene to show.
    /// </summary>
    static readonly Dictionary<string, Action<Demo.StandInServer>> mishaps = new()
    {
        ["document lost"] = server => server.Drop(Document),
        ["error document"] = server => server.Answer(Document, 404, """{"error": "gone"}"""),
        ["climbing id"] = server => server.Edit(Document, json => json["id"] = "../outside"),
        ["climbing version"] = server => server.Edit(Document, json => json["settings"]!["zipVersion"] = "/../../../outside"),
        ["zip refused"] = server => server.Answer("images.zip", 500, "Oops"),
        ["zip damaged"] = server => server.Answer("images.zip", 200, "Oops"),
        ["bundle cut short"] = server => server.CutShort("building.kvr"),
        ["bundle damaged"] = server => server.Answer("building.kvr", 200, "Oops"),
        ["no scene"] = server => server.Serve("building.kvr", SampleBundle.Bytes("scene=null", "scenes=null")),
    };

    public PromotionOpeningTests()
    {
        // Without picture addresses the lobby downloads none, so the requests and files counted
        // later belong to promotions. The edit must come before Start, which fetches this
        // document.
        Server.Edit("init.php", json => json["promotions"]!.AsArray().ToList().ForEach(tile => tile!["lobby_image_url"] = ""));
        Start();
    }

    /// <summary>
    /// Rows carry the key and the test looks up the action, because xUnit can display and serialize
    /// a string but not a delegate.
    /// </summary>
    public static TheoryData<string> Mishaps => [.. mishaps.Keys];

    void Leave()
    {
        Get<LeavePromotion>().Dispatch();
        stage.Step();
        // Forgetting comes last, so that requests caused by leaving are dropped too.
        Server.ForgetRequests();
    }

    /// <summary>
    /// Gives null when the picture cannot be had; otherwise the caller disposes the texture.
    /// </summary>
    Texture? LoadPicture(string name) => Get<IAssetsModel>().LoadImage(KnownAssets.PromotionImage(Model.CurrentPromotion, name));

    [Fact]
    public void A_promotion_opens_with_its_pictures_and_building_and_leaves_nothing_behind()
    {
        Open("mirador");

        Assert.Equal(["Promotion_Intro"], Layer(ScreenLayer.Screen));
        Assert.Empty(Layer(ScreenLayer.Popup));
        // Distinct keeps the order of first appearance, so this also shows that the archive is
        // reported before the bundle.
        Assert.Equal(
            [ProgressState.DownloadingZip, ProgressState.DownloadingBundle], progress.Select(report => report.State).Distinct());
        Assert.Equal(["mirador/Bundle/mirador4.kvr", "mirador/Image/intro.jpg", "mirador/Zip/mirador4.zip"], StoredFiles());
        Assert.Equal("BUILDING_3D", Model.CurrentModel?.Object.Name);
        Assert.Equal(("EDIFICIO", "UBICACIÓN"), (Model.CurrentMenuOption?.Title, Model.GetMenuItems()[^1].Title));
        Assert.Equal(Model.LobbySettings!.PrivacyPolicy, Model.PrivacyPolicy);
        using var picture = LoadPicture("intro.jpg");
        Assert.NotNull(picture);
        Assert.Null(LoadPicture("absent.jpg"));
        // The path leads back to a picture that exists, so null here means that the name was
        // refused and not that the file is missing.
        Assert.Null(LoadPicture("../Image/intro.jpg"));

        Leave();

        Assert.Equal(["Lobby_Main"], Layer(ScreenLayer.Screen));
        Assert.Equal("PROMOCIONES", Model.CurrentMenuOption?.Title);
        Assert.Null(Model.CurrentModel);
        // Model.CurrentModel could be null while the building still stood in the scene, so the
        // scene is searched as well.
        Assert.Null(Stage.Find("BUILDING_3D"));
    }

    [Fact]
    public void Only_a_new_version_is_downloaded_again()
    {
        // The first archive holds another name than the default one, so that the check on the
        // Image folder can tell whether old pictures were cleared out.
        Server.Serve("images.zip", ZipOf("old.jpg"));
        Open("mirador");
        Leave();
        Open("mirador");
        // Both files are already stored under their versions, so the second visit asks for the
        // document alone.
        Assert.EndsWith(Document, Assert.Single(Server.Requests).Path);

        Leave();
        // Healing discards edits, so it has to come before the new version is set.
        HealServer();
        // Only the archive's version rises, from 4 to 4.1, hence one .zip request and no .kvr
        // request below.
        Server.Edit(Document, json => json["settings"]!["zipVersion"] = $"{json["settings"]!["zipVersion"]}.1");
        Open("mirador");

        Assert.Equal((1, 0), (Server.Received(".zip").Count, Server.Received(".kvr").Count));
        Assert.Equal(["mirador/Image/intro.jpg"], StoredFiles().Where(file => file.Contains("/Image/")));

        // Once a new version has opened, the older ones go.
        Leave();
        // The edit builds on the previous one, as the server was not healed in between: the
        // archive stays at 4.1 and the bundle now joins it.
        Server.Edit(Document, json => json["settings"]!["bundleVersion"] = $"{json["settings"]!["bundleVersion"]}.1");
        Open("mirador");

        Assert.Equal(["mirador/Bundle/mirador4.1.kvr", "mirador/Image/intro.jpg", "mirador/Zip/mirador4.1.zip"], StoredFiles());
    }

    // The bundle, and the beginnings of the message and of a warning that say why it cannot be shown.
    [Theory]
    [InlineData("outline-draco.glb", "No se ha podido abrir la promoción. Esta versión de la aplicación", "KHR_draco_mesh_compression")]
    [InlineData("no building", "No se ha podido abrir la promoción.", "Load Promotion Failed: The bundle has no node \"BUILDING_3D\"")]
    public void A_bundle_that_came_whole_but_cannot_be_shown_stays_until_its_version_rises(string bundle, string message, string warning)
    {
        Server.Serve("building.kvr", bundle is "no building" ? Building("Shed") : SampleBundle.Fixture(bundle));
        Open("mirador");
        // The second opening is the one under test. The bundle fails again, but it is read from
        // storage and not fetched again.
        Server.ForgetRequests();
        Open("mirador");

        Assert.StartsWith(message, Assert.Single(messages));
        Assert.Empty(Server.Received(".kvr"));
        Assert.Contains("mirador/Bundle/mirador4.kvr", StoredFiles());
        Assert.Contains(stage.Warnings, line => line.Contains(warning));

        Server.Serve("building.kvr", SampleBundle.Fixture("building-packed.glb"));
        // A higher version is what makes the application fetch the repaired bundle.
        Server.Edit(Document, json => json["settings"]!["bundleVersion"] = $"{json["settings"]!["bundleVersion"]}.1");
        Open("mirador");

        Assert.Empty(messages);
        Assert.Equal("BUILDING_3D", Model.CurrentModel?.Object.Name);
    }

    [Fact]
    public void While_a_newer_bundle_lacks_the_building_the_one_stored_before_it_opens_and_both_stay()
    {
        // This stores version 4, the bundle to fall back on when version 5 proves to have no
        // building.
        Open("mirador");
        Leave();
        Server.Serve("building.kvr", Building("Shed"));
        Server.Edit(Document, json => json["settings"]!["bundleVersion"] = "5");
        for (var visit = 0; visit < 2; visit++)
        {
            Open("mirador");
            Assert.Empty(messages);
            // The first visit downloads version 5 once and the second not at all, which gives 1 -
            // visit. The building shown comes from version 4 both times.
            Assert.Equal(("BUILDING_3D", 1 - visit), (Model.CurrentModel?.Object.Name, Server.Received(".kvr").Count));
            Leave();
        }

        Assert.Contains(stage.Warnings, line => line.Contains("\"mirador5.kvr\"") && line.Contains("no node \"BUILDING_3D\""));
        // Version 4 is kept because version 5 has not opened; once version 6 opens below, both go.
        Assert.Equal(
            ["mirador/Bundle/mirador4.kvr", "mirador/Bundle/mirador5.kvr"], StoredFiles().Where(file => file.Contains("/Bundle/")));

        Server.Serve("building.kvr", Building());
        Server.Edit(Document, json => json["settings"]!["bundleVersion"] = "6");
        Open("mirador");

        Assert.Equal(["mirador/Bundle/mirador6.kvr"], StoredFiles().Where(file => file.Contains("/Bundle/")));
    }

    [Fact]
    public void A_bundle_whose_building_was_merged_away_is_not_called_damaged_and_the_log_names_it()
    {
        Server.Serve("building.kvr", Building("Shed"));
        Open("mirador");

        // The bundle is intact, so the message speaks of a missing building and not of damage.
        Assert.Equal("No se ha podido abrir la promoción. El contenido recibido no incluye el edificio.", Assert.Single(messages));
        Assert.Contains(stage.Warnings, warning => warning.Contains("no node \"BUILDING_3D\""));
    }

    [Fact]
    public void A_promotion_needs_neither_zip_nor_bundle_and_its_own_states_come_first()
    {
        // Another promotion opens first, so that a model left over from it would show in the last
        // check.
        Open("mirador");
        Leave();
        Server.Edit("telar/promotion.json", json => json.AsObject().Remove("settings"));
        // This data has a screen but no menu, and "Side menu" is still expected beside "Own
        // intro".
        ResourceCatalog.RegisterData("telar/PromotionStates", () => new StateMachineData
        {
            States = [new State(StateType.Promotion_Intro, ScreenLayer.Screen, Blank("Own intro")) { ShowMenu = true }],
        });

        Open("telar");

        Assert.Equal(["Own intro", "Side menu"], [.. Layer(ScreenLayer.Screen), .. Layer(ScreenLayer.Menu)]);
        Assert.Null(Model.CurrentModel);
    }

    [Theory, MemberData(nameof(Mishaps))]
    public void A_failed_opening_ends_in_the_lobby_and_does_not_spoil_the_next(string mishap)
    {
        // The damage is done before anything of this promotion is stored, so there is no earlier
        // version to fall back on.
        mishaps[mishap](Server);

        Open("mirador");

        Assert.StartsWith("No se ha podido abrir la promoción.", Assert.Single(messages));
        Assert.False(Model.IsPromotionSelected);
        Assert.Equal((StateType.Lobby_Main, "Lobby_Main"), (StateMachine.CurrentState, Layer(ScreenLayer.Screen)[^1]));
        Assert.Empty(Layer(ScreenLayer.Popup));
        Assert.Null(Stage.Find("Shed"));
        // The climbing entries would leave something named "outside" if their paths were followed,
        // so the whole stage folder is searched.
        Assert.Empty(Directory.GetFileSystemEntries(stage.Folder, "outside*", SearchOption.AllDirectories));

        HealServer();
        // The versions are the same as in the failed attempt, so remains of that attempt must not
        // pass for a finished download.
        Open("mirador");

        Assert.Empty(messages);
        Assert.NotNull(Model.CurrentModel);
    }
}
