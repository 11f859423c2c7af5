/*
 * Checks the commands that talk to the server: new, load, save, login, logout, share, budget and
 * PDF. Before each test the rig is opened and the walnut floor chosen, so that a lost choice can
 * be noticed. A test spoils or edits an answer, sends the signal, mostly through Ask, and then
 * compares messages, model, files, tracked events and opened addresses. Several actions make more
 * than one request, such as a login, which also saves the choices and loads them by code, so
 * failures are tried at each of those addresses.
 */
using com.kestrova.customizer.controller;
using com.kestrova.customizer.controller.filesystem;
using com.kestrova.customizer.model.vo;
using com.kestrova.customizer.signal;
using com.kestrova.util;
using static Kestrova.Tests.Customizer.CustomizerRig;
using Settings = Kestrova.CoreTech.Configuration.Configuration;

namespace Kestrova.Tests.Customizer;

public sealed class ServerCommandTests : IDisposable
{
    const string Walnut = "salon_suelo_nogal", Floor = "salon_suelo", Share = "share.php", Budget = "budget_request.php";

    /// <summary>
    /// Covers an empty body, plain text, a page, broken JSON, and sound JSON that comes with a
    /// failing status and holds nothing of use.
    /// </summary>
    static readonly (int Status, string Body)[] uselessAnswers = [(200, ""), (200, "OK"), (200, "<html></html>"), (200, """{"a": [}"""), (500, "{}")];

    readonly CustomizerRig rig = new CustomizerRig().Open().Choose(Walnut);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("new", Config)]
    [InlineData("load", ByCode)]
    [InlineData("save", Save)]
    [InlineData("login", Login)]
    [InlineData("login", Save)]
    [InlineData("login", ByCode)]
    [InlineData("logout", Login)]
    [InlineData("logout", Save)]
    [InlineData("logout", Config)]
    [InlineData("share", Save)]
    [InlineData("share", Share)]
    [InlineData("budget", Budget)]
    [InlineData("pdf", Save)]
    public void A_useless_answer_shows_the_error_and_changes_nothing(string action, string address)
    {
        // A logout needs a customer who is logged in, and this login must succeed before any
        // answer is spoiled.
        if (action == "logout")
            Ask("login");
        // The rooms are held by reference, to see later whether they were replaced. The customer
        // is copied, because changes to the model's own object would otherwise show up on both
        // sides of the comparison.
        var (rooms, customer) = (rig.Model.rooms, rig.Model.General with { });

        foreach (var (status, body) in uselessAnswers)
        {
            rig.Server.Answer(address, status, body);
            Ask(action);
            // Each attempt must give exactly one message, since ConfirmMessage fails on none or
            // several.
            Assert.Equal(ServerCommand.GeneralError, rig.ConfirmMessage());
            rig.Server.Heal(address);
        }

        Assert.Same(rooms, rig.Model.rooms);
        // The configuration's name is left out of the comparison, because a save passes in a name
        // even when it then fails.
        Assert.Equal(customer, rig.Model.General with { ConfigurationName = customer.ConfigurationName });
        Assert.Empty(rig.Model.storedConfigs);
        Assert.Empty(rig.App.Opened);
        // These events report success, so a failed attempt must not send them.
        Assert.DoesNotContain(rig.Events,
            type => type is "SAVE_CONFIGURATION" or "SHARE_CONFIGURATION" or "REQUEST_BUDGET" or "DOWNLOAD_PDF");
    }

    [Theory]
    [InlineData("login", Login, "{}")]
    [InlineData("login", Login, """{"error": 1, "price_type": "2"}""")]
    [InlineData("save", Save, """{"saved": true}""")]
    [InlineData("save", Save, """{"code": "../../escaped"}""")]
    [InlineData("new", Config, """{"general": {"price_type": "2"}}""")]
    public void A_document_that_does_not_say_yes_is_a_failure(string action, string address, string body)
    {
        // These replies are readable, with the usual status, but lack what counts as a yes: a
        // login without an error value or with error 1, a save without a usable code, a new
        // configuration without rooms.
        rig.Server.Answer(address, body: body);

        Ask(action);

        Assert.Equal(ServerCommand.GeneralError, rig.ConfirmMessage());
        Assert.Equal((false, Walnut), (rig.Model.General.IsLoggedIn, rig.Chosen(Floor)));
        Assert.Empty(rig.Model.storedConfigs);
        // The code becomes a file name, as in 007.json, so one that contains path steps must be
        // refused before anything is written.
        Assert.Empty(Directory.GetFiles(rig.App.Folder, "escaped*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_code_counts_whatever_the_status_and_a_second_touch_does_not_save_twice()
    {
        rig.Server.Answer(Save, 500, """{"code": "007"}""");

        // Sent without stepping the app, so the save that Ask sends next arrives while this one is
        // still under way. One request, one entry and one closed popup show that the second was
        // ignored.
        rig.Get<SaveConfigurationSignal>().Dispatch("Casa");
        Ask("save");

        var entry = Assert.Single(rig.Model.storedConfigs);
        // The code stays text, with its leading zeros, and names the local copy.
        Assert.Equal(("007", "Casa", "007.json", 1), (entry.code, entry.customName, entry.internalName, rig.ClosedPopups));
        Assert.Equal(["client", "promo", "json", "device_id"], Assert.Single(rig.Server.Received(Save)).FieldNames);
        var copy = BinaryJson.FromBytes(DataFolder.Read(Local("customizer_json/007.json")));
        Assert.Equal("Casa", copy["general"]["configuration_name"].Text);
    }

    [Fact]
    public void A_disk_too_full_to_keep_a_saved_configuration_says_so_and_gives_the_code_that_the_server_stored_it_under()
    {
        rig.Server.Answer(Save, body: """{"code": "007"}""");
        // The server accepts the save while the device has no room at all, so the customer must
        // still learn the code.
        DataFolder.LimitRoom(Local("customizer_json"), 0);
        try
        {
            Ask("save");
        }
        finally
        {
            // The limit is static and would outlast a failed assertion or exception, hence the
            // finally.
            DataFolder.LimitRoom(Local("customizer_json"), null);
        }

        Assert.Equal(SaveConfigurationCommand.DeviceFull("007"), rig.ConfirmMessage());
        Assert.Contains("Comprueba que queda espacio en el dispositivo.", SaveConfigurationCommand.DeviceFull("007"));
        // The code remains current and the popup closes, as after a full success; only the list of
        // stored configurations stays empty.
        Assert.Equal(("007", 1), (rig.Model.CurrentCode, rig.ClosedPopups));
        Assert.Empty(rig.Model.storedConfigs);
    }

    // What stands in the way of the index, and how the customer is told why the device keeps no copy.
    [Theory]
    [InlineData("room for the configuration alone", "No se ha podido guardar el contenido. Comprueba que queda espacio en el dispositivo.")]
    [InlineData("a folder at the index's place", "No se ha podido guardar el contenido en el dispositivo.")]
    public void A_configuration_that_cannot_be_kept_leaves_no_file_and_the_customer_gets_the_code(string trouble, string reason)
    {
        rig.Server.Answer(Save, body: """{"code": "007"}""");
        var (folder, index) = (Local(), Local("index.json"));
        if (trouble == "a folder at the index's place")
        {
            // A folder at this path makes writing the index impossible although there is space, so
            // the message must not blame the space.
            Directory.CreateDirectory(index);
        }
        else
        {
            // Set before measuring, because the save writes this name into the configuration and
            // its length counts towards the size.
            rig.Model.General.ConfigurationName = "Casa";
            var configuration = ConfigurationUtils.ConfigurationToJson(rig.Model.General, rig.Model.rooms, rig.Model.groups);
            var used = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);
            // The limit is what the folder holds now plus the exact size of the configuration.
            // That file just fits and nothing is left for the index, so the failure comes at the
            // second write.
            DataFolder.LimitRoom(folder, used + BinaryJson.ToBytes(configuration).Length);
        }
        try
        {
            Ask("save");
        }
        finally
        {
            DataFolder.LimitRoom(folder, null);
        }

        Assert.Equal($"{reason}\n\nLa configuración se ha guardado con el código: 007", rig.ConfirmMessage());
        Assert.Equal(("007", 1), (rig.Model.CurrentCode, rig.ClosedPopups));
        Assert.Empty(rig.Model.storedConfigs);
        // The configuration written first has to be removed again when the index fails. GetFiles
        // lists no folders, so the one placed at index.json does not disturb the check.
        Assert.Empty(Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_login_keeps_the_choices_and_forgets_the_password_and_a_logout_starts_afresh()
    {
        Ask("login");

        // The customer's own price shows that the configuration was loaded again after the login,
        // and the walnut floor shows that the choices survived it.
        Assert.Equal(("Lucía Ferrer", Walnut, 1620), (rig.Model.General.UserName, rig.Chosen(Floor), Price()));
        Assert.Equal(["client", "promo", "device_id", "user_id", "contrasena"], rig.Server.Received(Login)[0].FieldNames);
        Assert.Equal(["json", "client", "promo", "device_id"], rig.Server.Received(Save)[0].FieldNames);
        Assert.Null(rig.Model.Password);
        Assert.DoesNotContain(rig.App.Logged, entry => entry.Message.Contains("faro2026"));

        // Logout uses the login address too. Error 1, which makes a login fail, has to count as
        // success here.
        rig.Server.Edit(Login, reply => reply["error"] = 1);
        Ask("logout");

        // Two closed popups are one for the login and one for the logout.
        Assert.Equal((false, 0, 2), (rig.Model.General.IsLoggedIn, Price(), rig.ClosedPopups));
        Assert.Empty(rig.Messages);
        Assert.Equal(["USER_LOGIN", "USER_LOGOUT"], rig.Events.Where(type => type!.StartsWith("USER")));

        float Price() => rig.Model.FindCategory(Floor)!.getCurrentOrForcedFeature()!.price;
    }

    [Fact]
    public void Requests_that_overlap_each_use_their_own_code()
    {
        // No step follows, so the PDF's save is still open when the floor changes and the budget
        // is requested.
        rig.Get<DownloadPdfSignal>().Dispatch();
        rig.Get<FeatureChangedSignal>().Dispatch(rig.Model.FindCategory(Floor)!.features[2]);
        Ask("budget");

        var budget = Assert.Single(rig.Server.Received(Budget));
        Assert.StartsWith("Enhorabuena", rig.ConfirmMessage());
        // Must be read before walnut is chosen again below, since that changes the current code.
        Assert.Equal(budget["code"], rig.Model.CurrentCode);
        // Returning to the earlier choices brings back the code they were saved under, and the PDF
        // must carry that one rather than the budget's.
        Assert.EndsWith("&code=" + rig.Choose(Walnut).Model.CurrentCode, Assert.Single(rig.App.Opened));
        Assert.NotEqual(budget["code"], rig.Model.CurrentCode);
    }

    [Fact]
    public void The_pdfs_address_is_plain_and_its_values_are_escaped()
    {
        rig.Server.Answer(Save, body: """{"code": "A&b=#1"}""");
        Settings.CustomizerClient = "a b";

        rig.Get<DownloadPdfSignal>().Dispatch();
        Settings.CustomizerBaseUrl = "https://server.example/c";
        rig.App.Step(3);

        var device = StoredSettings.GetText("deviceId");
        // A space becomes %20, & becomes %26, = becomes %3D and # becomes %23; left plain, the
        // last three would cut the code short or split it.
        Assert.Equal(
            [$"http://server.example/c/budget/app_budget_down.php?client=a%20b&promo=home&device_id={device}&code=A%26b%3D%231"],
            rig.App.Opened);
    }

    [Fact]
    public void The_current_code_is_that_of_these_very_choices()
    {
        rig.Choose("salon_focos_negro");
        Assert.Null(rig.Model.CurrentCode);
        Ask("save");
        var code = rig.Model.storedConfigs[0].code!;
        // Moving to another room is not a choice, so the code stays valid.
        Assert.Equal(code, rig.Enter("cocina").Model.CurrentCode);

        // A quantity belongs to the choices, so changing it drops the code just as another option
        // does.
        rig.Model.FindCategory("salon_focos")!.UpdateQuantityValue(7);
        Assert.Null(rig.Model.CurrentCode);

        rig.Restart().Open().Do<LoadCodeConfigurationSignal>(load => load.Dispatch(code));
        Assert.Equal(code, rig.Model.CurrentCode);
        Assert.Null(rig.Choose("salon_pared_arena").Model.CurrentCode);
    }

    [Fact]
    public void An_unknown_code_is_named_and_its_popup_stays()
    {
        rig.Do<LoadCodeConfigurationSignal>(load => load.Dispatch("NOPE"));

        Assert.Equal("No se ha podido cargar el código: \n\nNOPE", rig.ConfirmMessage());
        // The popup stays open for another try, the choices are untouched, and the attempt is
        // tracked even though it failed.
        Assert.Equal((0, Walnut), (rig.ClosedPopups, rig.Chosen(Floor)));
        Assert.Contains("LOAD_CODE_CONFIGURATION", rig.Events);
    }

    /// <summary>
    /// Fills in what the customer would have typed, anew each time because a login clears the
    /// password, and then sends the signal. A name not listed falls through to the PDF download, so
    /// a misspelt action does not fail by itself.
    /// </summary>
    void Ask(string action)
    {
        (rig.Model.UserName, rig.Model.Password, rig.Model.emailToShare) = ("lucia", "faro2026", "ana@example.com");
        _ = action switch
        {
            "new" => rig.Do<NewConfigurationSignal>(),
            "load" => rig.Do<LoadConfigurationSignal>(load => load.Dispatch(new StoredConfigVO { code = "ABC" })),
            "save" => rig.Do<SaveConfigurationSignal>(save => save.Dispatch("Casa")),
            "login" => rig.Do<UserLoginSignal>(),
            "logout" => rig.Do<UserLogoutSignal>(),
            "share" => rig.Do<ShareConfigurationSignal>(),
            "budget" => rig.Do<RequestBudgetSignal>(),
            _ => rig.Do<DownloadPdfSignal>(),
        };
    }
}
