/*
 * Works the city lobby through the texts a visitor sees and reads the outcome from four places:
 * the screen, the injected LobbyModel, the links the app opened and the requests the server
 * received. Tests begin with Start, because Model needs a running app's Context. Cards and Events
 * boil the screen and the requests down to short lists that can be compared whole. Filter choices
 * and the selected project outlive a single screen, so the order of taps within a test matters.
 */
using System.Text.Json.Nodes;
using com.kestrova.lobby.model;
using com.kestrova.lobby.view;
using Kestrova.Desktop;
using Kestrova.Wiring;

namespace Kestrova.Tests;

/// <summary>Browsing the city lobby: cities, filters, project panels and the contact area.</summary>
public partial class CityJourney
{
    const string Config = "builder/init.php", CityChoice = "¿Dónde quieres vivir?", NoProjects = "No hay promociones que mostrar";
    const string Faro = "Mirador del Faro", Hilanderas = "Las Hilanderas";

    [Fact]
    public void A_visitor_browses_the_cities_and_filters_their_projects()
    {
        using var app = Start().WaitForText(CityChoice).Screenshot("cities");
        // One label for each of the four cities, each with two projects.
        Assert.Equal(4, app.Texts.Count(text => text == "2 promociones"));

        app.Tap("Barcelona").WaitForText(Faro).Screenshot("city-projects");
        Assert.Equal([Faro, Hilanderas], Cards(app));
        Assert.All(app.Find("barcelona").AllBelow<ProjectThumbView>(), card => Assert.NotNull(card.thumbImage.Texture));

        // The option is looked for near the open list, so that the same words elsewhere on the
        // screen are not tapped.
        app.Tap("Estado").Tap("Llave en mano", near: "Dropdown list");
        Assert.Equal([Hilanderas], Cards(app));
        // Filters combine: Hilanderas passes "Llave en mano" but is a "Piso", so adding "Chalet"
        // leaves nothing until "Ver todas" clears both.
        app.Tap("Tipo de vivienda").Tap("Chalet").WaitForText(NoProjects).Screenshot("city-no-projects").Tap("Ver todas");
        Assert.Equal([Faro, Hilanderas], Cards(app));

        // A choice holds for the next city too, and its box says so.
        app.Tap("Estado").Tap("En construcción").Back().Tap("A Coruña").WaitForText("A CORUÑA").Settle();
        Assert.Equal(["O Piñeiral"], Cards(app));
        Assert.Equal("En construcción", app.Find("Filters").GetBelow<Dropdown>()!.Caption.Text);

        // A lobby at rest must not redraw: the count of changed frames stays the same over a
        // second.
        var frames = app.ChangedFrames;
        Assert.Equal(frames, app.Wait(1).ChangedFrames);
    }

    [Fact]
    public void A_panel_shows_its_project_deletes_its_files_and_gives_the_filters_back()
    {
        using var app = Start().Tap("Barcelona");
        string[] files = [DataFolder.PathOf("faro", "packed", "faro1.zip"), DataFolder.PathOf("hilanderas", "packed", "hilanderas1.zip")];
        // One byte is enough, since the test asks just whether each file exists.
        Array.ForEach(files, file => DataFolder.Write(file, [1]));

        app.Tap(Faro).WaitForText("En venta · Ático").Screenshot("city-project-panel");
        // In sight beneath the panel's backdrop, and out of reach.
        bool[] FiltersAnswer() => [.. app.Find("Filters").AllBelow<Control>().Select(control => control.CanInteract)];
        Assert.True(app.Find("Filters").IsActiveInTree);
        Assert.DoesNotContain(true, FiltersAnswer());
        // Selects the other project behind the open panel's back. The deletion must go by the
        // panel's own project: Faro's file goes and that of Hilanderas stays.
        Model.selectedProject = Model.projects[1];
        app.Tap("Borrar descarga").WaitForText("Se ha borrado");
        Assert.Equal([false, true], files.Select(File.Exists));

        app.Back().WaitForText("Ver todas").Tap(Hilanderas).WaitForText("Llave en mano · Piso").Tap("Cerrar").WaitForText("Ver todas");
        Assert.Null(Model.selectedProject);
        Assert.DoesNotContain(false, FiltersAnswer());
    }

    [Fact]
    public void The_contact_area_reaches_the_firm_and_keeps_a_refused_lead()
    {
        using var app = Start().Tap("Madrid").Tap("Contacto").WaitForText("¿Hablamos?").Screenshot("city-contact");
        app.Tap("900 000 200").Tap("900 000 201").Tap("hola@montelago.example").Tap("www.montelago.example")
            .Tap("Avenida de los Tilos, 40, Madrid").Tap("Abrir el mapa").Tap("Leer")
            .Tap("Redes sociales").Screenshot("city-social").Tap("Pinterest").WaitFor(() => Stage.Find("SocialPanel") is null);
        // The links are listed in the order tapped. Phone numbers lose their spaces, the mail
        // subject is percent-encoded (ó becomes %C3%B3), and the map appears twice because both
        // the postal address and "Abrir el mapa" open it.
        Assert.Equal(
        [
            "tel://900000200", "tel://900000201", "mailto:hola@montelago.example?subject=Solicitud%20de%20informaci%C3%B3n",
            "http://www.montelago.example", app.Server.Root + "map/map.html", app.Server.Root + "map/map.html",
            "http://www.montelago.example/sitefiles/docs/Informacion%20Legal%20Solicitud%20de%20Informacion.pdf",
            "https://social.example/pinterest/montelago",
        ], app.Opened);

        string[] fields = ["Nombre", "Correo electrónico", "Teléfono", "Check"];
        app.Tap("Enviar").WaitForText("El campo 'Nombre' es obligatorio.");
        // All the fields are still empty, but the check stops at the first one and marks it alone.
        Assert.Equal(["Nombre"], app.Marked(fields));
        app.Fill("Nombre", "Begoña").Fill("Correo electrónico", "bego@example.com").Fill("Teléfono", "600123456").Tap("Enviar");
        app.WaitForText("política de privacidad");
        Assert.Equal(["Check"], app.Marked(fields));
        app.Tap("Checkbox");
        // Ticking the box clears its mark at once, without another attempt to send.
        Assert.Empty(app.Marked(fields));
        app.Server.Answer("contact_form.php", status: 500);
        app.Tap("Enviar").WaitForText("Se ha producido un error.").WaitUntilGone("Se ha producido un error.", seconds: 3.5f);

        app.Server.Heal();
        // The refused attempt also reached the server; unless forgotten, it would spoil the count
        // of one below.
        app.Server.ForgetRequests();
        var answer = app.Server.Hold("contact_form.php");
        // The answer is held so that the second tap lands while the form is still sending. The
        // single request found below shows that this tap sent nothing.
        app.Tap("Enviar").WaitForText("Enviando...").Tap(app.Locate("Enviar"));
        answer.Release();
        app.WaitForText("Gracias por contactar con nosotros.");
        var lead = Assert.Single(app.Server.Received("contact_form.php"));
        Assert.Equal(["name", "surname", "email", "phone", "comment", "device_id", "promotion", "promotion_id"], lead.FieldNames);
        // Nothing was typed again after the refusal, so these values prove that the form kept
        // them. It is emptied once the lead has been accepted.
        Assert.Equal(("Begoña", "600123456", "lobby"), (lead["name"], lead["phone"], lead["promotion"]));
        Assert.Equal("", app.Input("Nombre").Text);

        app.Tap("Promociones").WaitForText("Torre Aurora").Tap("Contacto").WaitForText("¿Hablamos?");
        app.Tap("Volver").Tap("Valladolid").WaitForText("Las Riberas");
        Assert.Null(Stage.Find("Contact"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_lobby_with_few_filters_and_no_contact_data_works(int filters)
    {
        using var app = Start();
        app.Server.Edit(Config, json =>
        {
            // A JsonNode that already has a parent cannot be added to another array, so the filter
            // is cloned first. Index 1 is "Tipo de vivienda", the filter used below.
            json["filters"] = filters == 0 ? null : new JsonArray(json["filters"]![1]!.DeepClone());
            json["contact"] = json["form"] = null;
            json["projects"]![1]!["type"] = "webLink";
        });

        app.Tap("Barcelona").Tap(Hilanderas).Settle();
        // As a webLink, Hilanderas offers no "Entrar" when its card is tapped.
        Assert.False(app.Sees("Entrar"));
        if (filters == 1)
            Assert.Equal([Faro], Cards(app.Tap("Tipo de vivienda").Tap("Ático", near: "Dropdown list")));
        Assert.Equal([Faro, Hilanderas], Cards(app.Tap("Ver todas")));
        // With the form's data null the contact area still opens, but has nothing to send.
        Assert.False(app.Tap("Contacto").WaitForText("¿Hablamos?").Sees("Enviar"));
    }

    /// <summary>
    /// Looked up at each use and not kept, so it must be called while an app is running.
    /// </summary>
    static LobbyModel Model => Context.First!.Injector.Get<LobbyModel>();

    static TestApp Start() => TestApp.Start(StartScene.City);

    /// <summary>The titles of the cards in sight.</summary>
    static string[] Cards(TestApp app) => [.. app.Settle().Texts.Where(text => Model.projects.Exists(project => project.title == text))];

    /// <summary>
    /// Sorted by name, so comparisons do not depend on the order of arrival; repeated events stay
    /// in the list. Where the sequence matters, read the server's requests directly.
    /// </summary>
    static string[] Events(TestApp app) => [.. app.Server.Received("track_event.php").Select(sent => sent["event_type"]!).Order()];
}
