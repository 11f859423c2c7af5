using System.Diagnostics;
using System.Text.Json.Nodes;
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>A customer's line and tablet: answers that trickle, that never end or are enormous, and a disk that is full.</summary>
public sealed class NetworkFaults
{
    // The limits of a document and of a file's pace, with time for the answer to come back.
    const float Longest = 75;
    const string Slow = "La conexión es demasiado lenta.";
    const string SlowRetrying = "La conexión es demasiado lenta. Reintentando...";
    const string TooLarge = "El contenido recibido es demasiado grande";

    /// <summary>The loading screens of the newer lobby, where the request that loads them is on its way.</summary>
    public static TheoryData<string> Loads => ["api/init.php", "mirador/promotion.json", "mirador/images.zip", "building.kvr"];

    [Theory, MemberData(nameof(Loads))]
    public void A_trickle_ends_in_a_slow_line_and_the_back_key_ends_it_at_once(string path)
    {
        var place = Address.All.Single(address => address.Path == path && address.Start == StartScene.Lobby);
        foreach (var isLeftAlone in new[] { true, false })
        {
            using var app = TestApp.Start();
            app.Server.Trickle(path, TimeSpan.FromSeconds(1));
            place.GoThere(app);
            app.WaitFor(() => app.Server.Received(path).Count > 0).Wait(2).WaitForText("Cancelar");
            if (isLeftAlone)
            {
                // The screen gives up and says why, however steadily the bytes come.
                app.WaitFor(() => app.Sees(Slow), Longest);
                Assert.False(place.Works(app));
                if (path == "mirador/promotion.json")
                    app.Screenshot("promotion-slow-line");
            }
            else
            {
                // The back key does not wait for that.
                if (path == "mirador/promotion.json")
                    app.Screenshot("preloader-slow-line");
                app.Back().WaitFor(() => !app.Sees("Cancelar"), seconds: 1);
                Assert.False(app.Sees(Slow), "A cancel is no failure of the line.");
            }
            AssertUsable(app, place);
        }
    }

    /// <summary>
    /// Loading screens that a slow file or a document that is tried again holds up, the control of the screen that the back
    /// key leads to, and the way from there to what the file is for.
    /// </summary>
    public static TheoryData<StartScene, string, string> Retried => new()
    {
        { StartScene.Lobby, "lobby/card_mar.jpg", "Comenzar" },
        { StartScene.Lobby, "customizer/pictures.zip", PromotionSteps.Full },
        { StartScene.Lobby, "app_budget_load_config.php", PromotionSteps.Full },
        { StartScene.Lobby, "app_get_customizer_assets.php", PromotionSteps.Full },
        { StartScene.City, "faro/images.zip", "Barcelona" },
        { StartScene.City, "faro/project.json", "Barcelona" },
    };

    [Theory, MemberData(nameof(Retried))]
    public void The_back_key_ends_a_slow_load_and_leads_to_a_working_screen(StartScene start, string path, string control)
    {
        var place = Address.All.Single(address => address.Path == path && address.Start == start);
        using var app = TestApp.Start(start);
        app.Server.Trickle(path, TimeSpan.FromSeconds(1));

        // The lobby's pictures come before the lobby.
        var isAtStart = path.StartsWith("lobby/", StringComparison.Ordinal);
        if (!isAtStart)
            place.GoThere(app);
        app.WaitFor(() => app.Server.Received(path).Count > 0).Wait(2).WaitForText("Cancelar");

        // A screen that tries again by itself says why it does.
        if (!isAtStart)
            app.WaitForText(SlowRetrying, Longest);
        app.Back()
            .WaitFor(() => !app.Sees("Cancelar"), seconds: 2).WaitForText(control);

        // The next start asks for the pictures again; the customizer is a tap away from the lobby.
        app.Server.Heal();
        if (isAtStart)
            app.Restart();
        if (start == StartScene.Lobby && !isAtStart)
            app.Tap(control).Tap("Personalizar");
        else
            place.GoThere(app);
        app.WaitFor(() => place.Works(app), Longest);
    }

    [Fact]
    public void The_city_lobby_stops_at_the_back_key_and_then_shows_what_it_stored()
    {
        const string path = "builder/init.php";
        using var app = TestApp.Start(StartScene.City);
        for (var run = 0; run < 2; run++)
        {
            if (run > 0)
                app.Restart();
            app.Server.Trickle(path, TimeSpan.FromSeconds(1));
            app.WaitFor(() => app.Server.Received(path).Count > 0).Wait(2).WaitForText("Cancelar");
            if (run > 0)
            {
                app.Back();
                break;
            }

            // With nothing stored the loader says why it tries again, and still lets the user stop.
            app.WaitForText(SlowRetrying, Longest).Back();

            // With nothing stored there is no lobby to go back to, and trying again is up to the user.
            app.WaitForText("se ha cancelado la carga");
            app.Server.Heal();
            app.Tap("Reintentar").WaitFor(() => app.Sees(ProjectVisit.Cities));
        }
        app.WaitFor(() => app.Sees(ProjectVisit.Cities), seconds: 2);
    }

    [Theory]
    [InlineData("api/init.php", null)]
    [InlineData("mirador/promotion.json", 40L << 20)]
    [InlineData("mirador/images.zip", 3L << 30)]
    public void An_answer_without_end_is_refused_as_too_large_and_never_held(string path, long? length)
    {
        var place = Address.All.Single(address => address.Path == path && address.Start == StartScene.Lobby);
        using var app = TestApp.Start();
        if (length is { } announced)
            app.Server.Enormous(path, announced);
        else
            app.Server.Endless(path);

        // The test process has held other tests' pictures before; what counts is what this answer makes it hold.
        var before = ResetPeakMemory();
        place.GoThere(app);
        app.WaitFor(() => app.Sees(TooLarge), Longest);

        Assert.InRange(Process.GetCurrentProcess().PeakWorkingSet64 - before, 0, 512L << 20);
        AssertUsable(app, place);
    }

    /// <summary>Starts the process's peak memory afresh where the system allows it, and gives the memory in use now.</summary>
    static long ResetPeakMemory()
    {
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
        return OperatingSystem.IsLinux() ? Process.GetCurrentProcess().WorkingSet64 : 0;
    }

    /// <summary>The two generations' zips of a promotion, on a disk with no room for them.</summary>
    [Theory]
    [InlineData(StartScene.Lobby, "mirador/images.zip")]
    [InlineData(StartScene.City, "faro/images.zip")]
    public void A_full_disk_is_said_to_be_full_and_is_not_asked_again(StartScene start, string path)
    {
        var place = Address.All.Single(address => address.Path == path && address.Start == start);
        using var app = TestApp.Start(start);
        using var disk = SmallDisk.Mount(Path.Combine(app.DataPath, ".downloads"));

        place.GoThere(app);
        app.WaitFor(() => app.Sees("Comprueba que queda espacio en el dispositivo."), Longest);
        var asked = app.Server.Received(path).Count;
        app.Wait(12);

        Assert.Equal(asked, app.Server.Received(path).Count);
        Assert.False(app.Sees("Reintentando"), "A full disk is taken for a lost connection.");
        Assert.False(place.Works(app));
    }

    /// <summary>Names longer than a file system takes, in a document and in a zip.</summary>
    [Theory]
    [InlineData(StartScene.Lobby, "mirador/promotion.json")]
    [InlineData(StartScene.City, "faro/project.json")]
    [InlineData(StartScene.Lobby, "mirador/images.zip")]
    public void A_name_too_long_for_the_disk_is_damaged_content(StartScene start, string path)
    {
        var place = Address.All.Single(address => address.Path == path && address.Start == start);
        using var app = TestApp.Start(start);
        var longName = new string('ñ', 150);
        if (path.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var bytes = new MemoryStream();
            using (var archive = new System.IO.Compression.ZipArchive(bytes, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
            {
                using var entry = archive.CreateEntry(new string('a', 300) + ".jpg").Open();
                entry.Write([0xFF, 0xD8, 0xFF, 0xD9]);
            }
            app.Server.Serve(path, bytes.ToArray());
        }
        else
        {
            app.Server.Edit(path, document => SetAll(document, "zipVersion", longName));
        }

        place.GoThere(app);
        app.WaitFor(() => app.Sees("El contenido recibido está dañado o incompleto."), Longest);
        Assert.False(app.Sees("espacio en el dispositivo"));
        DataFiles.AssertWhole(app.DataPath);
    }

    static void SetAll(JsonNode? node, string name, string value)
    {
        if (node is JsonObject members)
        {
            foreach (var (key, member) in members.ToList())
            {
                if (key == name)
                    members[key] = value;
                else
                    SetAll(member, name, value);
            }
        }
        else if (node is JsonArray items)
        {
            foreach (var item in items)
                SetAll(item, name, value);
        }
    }

    /// <summary>The server is well again, and what failed works from where the failure left the user: trying again, or the lobby.</summary>
    static void AssertUsable(TestApp app, Address place)
    {
        app.Server.Heal();
        if (app.Sees("Reintentar"))
            app.Tap("Reintentar");
        else
            app.Tap(app.Locate("Todas")).Tap(PromotionSteps.Full).Tap("Ver promoción");
        app.WaitFor(() => place.Works(app), Longest);
    }
}
