/*
 * Checks how the customizer starts, from the first server document to the first usable screen, and
 * how it is left. Most tests spoil an answer or a local file, launch the rig, and then look at
 * retry notices, stops, requests or files. Answers are spoiled before the launch, while local
 * files are changed either then or inside the action given to Restart, when nothing is running.
 * Each test case gets its own rig, which Dispose shuts down.
 */
using com.kestrova.customizer.configuration;
using com.kestrova.customizer.signal;
using com.kestrova.model;
using com.kestrova.signal;
using static Kestrova.Tests.Customizer.CustomizerRig;
using Settings = Kestrova.CoreTech.Configuration.Configuration;

namespace Kestrova.Tests.Customizer;

public sealed class LoadChainTests : IDisposable
{
    readonly CustomizerRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A reply that came whole and cannot be used stops the chain, with the loader saying so.</summary>
    [Theory]
    [InlineData(Config, "<html>Mantenimiento</html>")]
    [InlineData(Config, """{"error": "no such promotion"}""")]
    [InlineData(Config, """{"general": {"id": "home"}, "rooms": [{"id": "sal""")]
    [InlineData(Config, """{"general": "home", "rooms": 3}""")]
    [InlineData(Translations, "")]
    [InlineData(Assets, """{"file_zip_sd": "http://127""")]
    [InlineData(Assets, """{"file_zip_sd": "http://127.0.0.1:9/a.zip", "file_version": "/../../../x"}""")]
    public void A_damaged_document_stops_the_chain_and_is_said_to_be_damaged(string address, string body)
    {
        // The status is 200 in each case, so only the content can tell that the document is
        // unusable: wrong format, an error reply, cut-off JSON, wrong types, or a version that
        // would lead the zip's path out of its folder.
        rig.Server.Answer(address, 200, body);

        // The extra minute is far longer than the retry pauses of 3 and 5 seconds, so a retry that
        // should not happen would show up in the counts below.
        rig.Launch().App.WaitFor(() => rig.Stops.Count == 1).Wait(60);

        Assert.Equal([Kestrova.Framework.Commands.FailureText.Damaged], rig.Stops);
        Assert.Equal(0, rig.RetryNotices);
        Assert.Single(rig.Server.Received(address));
        Assert.Single(rig.App.Warnings, warning => warning.Contains("stops loading"));
    }

    [Theory]
    [InlineData(Config, 3, 500, "<html>Mantenimiento</html>")]
    [InlineData(Translations, 3, 500, """{"error": 1}""")]
    [InlineData(Pictures, 5, 200, "<html>Mantenimiento</html>")]
    public void A_failed_step_is_retried(string address, float seconds, int status, string body)
    {
        // The HTML page that stops the chain with status 200 is retried here with status 500. For
        // the pictures even a 200 with such a page is retried.
        rig.Server.Answer(address, status, body);

        // Brackets the pause from both sides: for 3 seconds, one request has been made after 2.8
        // and the second notice is there by 3.2.
        rig.Launch().App.WaitFor(() => rig.RetryNotices == 1).Wait(seconds - 0.2f);
        Assert.Single(rig.Server.Received(address));
        rig.App.Wait(0.4f);
        Assert.Equal(2, rig.RetryNotices);
        // A failed download must leave nothing behind that a later start could take for a finished
        // zip.
        Assert.Empty(DataFolder.ListFiles(Local("customizer_packed")));

        rig.Server.Heal(address);
        rig.ServePictures();
        rig.WaitUntilUsable();
        // The event is sent once although the chain needed several attempts.
        Assert.Single(rig.Events, "CUSTOMIZER_OPENED");
    }

    [Fact]
    public void The_pictures_are_downloaded_again_only_for_a_new_version_or_a_damaged_zip()
    {
        int Downloads() => rig.Server.Received(Pictures).Count;
        rig.ServePictures(("a.jpg", [1]));
        rig.Open();
        var zip = Assert.Single(DataFolder.ListFiles(Local("customizer_packed")));
        var picture = Local("customizer_images", "a.jpg");

        // The picture returns while the download count stays at 1, so it was unpacked again from
        // the zip kept on the device.
        rig.Restart(() => File.Delete(picture)).Open();
        Assert.Equal((1, true), (Downloads(), File.Exists(picture)));

        // Two letters are no readable zip, so the kept file is discarded and fetched a second
        // time.
        rig.Restart(() => File.WriteAllText(zip, "PK")).Open();
        Assert.Equal(2, Downloads());

        rig.Server.Edit(Assets, reply => reply["file_version"] = "next");
        rig.Restart().Open();
        // The zip's name joins promotion and version, "home" and "next", and the zip of the former
        // version is gone.
        Assert.Equal([Local("customizer_packed", "homenext.zip")], DataFolder.ListFiles(Local("customizer_packed")));
    }

    [Theory]
    [InlineData(new byte[] { 2, 1, 0, 0, 0, 13 })]
    [InlineData(new byte[] { 4, 7, 0, 0, 0 })]
    public void A_damaged_index_is_set_aside_and_the_start_goes_on(byte[] damaged)
    {
        DataFolder.Write(Local("index.json"), damaged);

        rig.Open().Do<SaveConfigurationSignal>(save => save.Dispatch("Nueva"));

        Assert.Equal(damaged, DataFolder.Read(Local("index.json.damaged")));
        // Saving after the damage has to produce a working index, which the restart proves by
        // reading the entry back.
        Assert.Equal("Nueva", Assert.Single(rig.Restart().Open().Model.storedConfigs).customName);
    }

    [Theory]
    [InlineData("montelago", "kept")]
    [InlineData("other", "stale")]
    public void One_promotions_files_move_in_from_their_old_place(string client, string expected)
    {
        (Settings.CustomizerClient, Settings.CustomizerPromotion) = (client, "dulsent");
        DataFolder.Write(DataFolder.PathOf("customizer/customizer_json/kept"), []);
        DataFolder.Write(Local("customizer_json/stale"), []);

        // In the first case the file from the old place replaces what the new folder held. For
        // another client the old file is not taken over and the new folder stays as it was.
        rig.Open();

        Assert.Equal([expected], DataFolder.ListFiles(Local("customizer_json")).Select(Path.GetFileName));
    }

    [Fact]
    public void The_language_outlasts_the_run_and_needs_translations()
    {
        var spanish = rig.Open().Model;
        rig.Do<LanguageSelectedSignal>(select => select.Dispatch("en")).App.Wait(1);
        // Choosing a language starts the customizer anew, so the rig now reaches another model
        // through a new injector.
        Assert.NotSame(spanish, rig.Model);
        Assert.Equal(30, Display.FrameRate);

        rig.Restart().Open();
        Assert.Equal("Flooring", TranslationModel.Translate("Suelo"));
        ResourceCatalog.Register("brivo_en" + CustomizerPrefabNames.SUMMARY_ITEM,
            () => new SceneObject("").Holding(new SceneObject("en")));
        // The prefab is looked up with "_en" after the project id while English is shown, and the
        // child named "en" proves which one was made. The Restart below sets the id back to "rig".
        AssetLoader.projectId = "brivo";
        var item = AssetLoader.LoadPrefab(CustomizerPrefabNames.SUMMARY_ITEM);
        Assert.Equal(("SummaryItem", "en"), (item.Name, item.Children[0].Name));

        rig.Restart();
        // Has to follow Restart, which writes the usual address again. Without translations the
        // stored choice of English is not applied and words come back as they are.
        Settings.CustomizerTranslationsUrl = "";
        rig.Open();
        Assert.Equal((false, "Suelo"), (TranslationModel.ShowsEnglish, TranslationModel.Translate("Suelo")));
    }

    [Fact]
    public void Leaving_works_while_the_loader_is_still_retrying()
    {
        rig.Server.Drop(Config);
        rig.Launch().App.WaitFor(() => rig.RetryNotices > 0);

        // Ten seconds would hold three more retries at 3 seconds each, so a count that is still 1
        // shows that leaving ended them. The frame rate rises from the customizer's 30 to 60.
        rig.Do<CloseCustomizerSignal>().App.Wait(10);

        Assert.Equal((1, 60), (rig.RetryNotices, Display.FrameRate));
        Assert.Null(Stage.Find("CustomizerRoot"));
    }
}
