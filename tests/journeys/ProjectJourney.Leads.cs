/*
 * Follows a buyer from the menu through the questionnaire to the booking form, and checks the
 * posts and the tracking events that result. OpenLeadFlow needs an open tour with the menu in
 * reach, and FillForm a form that is already on screen. Tests that concern late answers hold a
 * request back, move to another screen and only then release it or bring the server down, so the
 * answer meets a different state from the one that sent it.
 */
using System.Text.Json.Nodes;
using com.kestrova.config;
using Kestrova.Desktop;

namespace Kestrova.Tests;

// The lead flow.
public partial class ProjectJourney
{
    const string Booking = "booking_form.php";
    const string Thanks = "Gracias por contactar con nosotros.";
    const string NotSent = "No hemos podido enviar tus datos.";

    [Fact]
    public void A_buyer_answers_the_questionnaire_and_books_a_visit()
    {
        using var app = OpenLeadFlow(ProjectVisit.Open().BeginTour());
        Assert.False(app.Sees("Menú") || app.Sees("Contacto"));
        app.Screenshot("project-lead").Tap("Encontrar mi vivienda");

        // Bedrooms run from 1 to 4, and garages from 0.
        app.Tap(app.Locate("Menos", near: "Dormitorios")).Tap(app.Locate("Menos", near: "Plazas de garaje"));
        // Menos at the lowest value does nothing: bedrooms stay at 1 and garages at 0.
        Assert.Equal(["1", "1", "0"], Numbers(app));
        for (var i = 0; i < 5; i++)
            app.Tap(app.Locate("Más", near: "Dormitorios"));
        // Five taps from 1 stop at 4, so one step back gives 3. Had the extra taps been counted
        // unseen, it would give 5.
        app.Tap("Menos", near: "Dormitorios");
        Assert.Equal(["3", "1", "0"], Numbers(app));

        app.Screenshot("project-lead-rooms").Tap("Siguiente").Tap("Bajo con jardín").Tap("Ático").Screenshot("project-lead-questions");
        app.Tap("Volver al edificio").WaitForScreen(ButtonType.ORBIT_VIEW);
        Assert.False(app.Sees("¿Qué planta prefieres?"));

        OpenLeadFlow(app).Tap("Encontrar mi vivienda").Tap("Siguiente").WaitForText("Ático").Tap("Siguiente");
        app.WaitForText("Visita privada al piso piloto").Screenshot("project-lead-texts").Tap("Continuar");
        app.Tap("Enviar").WaitForText("El campo 'Nombre' es obligatorio.").Tap("Leer").Tap("900 000 210");
        // One opened address is expected although two things were tapped: the call is tracked as
        // PHONE_CALL instead.
        Assert.EndsWith("aviso-legal.html", Assert.Single(app.Opened));

        app.Server.Answer(Booking, status: 500);
        FillForm(app, "Begoña").Tap("Enviar").WaitForText("Se ha producido un error.").Screenshot("project-lead-form");
        // The message goes away by itself, and the form keeps its content for the second attempt.
        app.WaitUntilGone("Se ha producido un error.", seconds: 3.5f).Server.Heal();
        app.Tap("Enviar").WaitForText(Thanks).WaitForScreen(ButtonType.ORBIT_VIEW);

        // The first post was answered with 500, so the accepted one is the second.
        var lead = app.Server.Received(Booking)[1];
        // The order of the fields is checked too. The device's id is compared with itself, so its
        // place is tested and not its value.
        Assert.Equal(
            [
                ("name", "Begoña"), ("surname", ""), ("email", "buyer@example.com"), ("phone", "600123456"),
                ("comment", "Me gustaría concertar una visita."), ("device_id", lead["device_id"]!),
                ("promotion", "Mirador del Faro"), ("promotion_id", "faro"),
            ],
            lead.Fields);
        // SENT appears twice because the attempt that failed is counted as well as the one that
        // succeeded.
        Assert.Equal(["OPENED", "OPENED", "PHONE_CALL", "SENT", "SENT"], EventValues(app, "BOOK_FORM"));
    }

    [Theory]
    [InlineData("Barcelona", "Mirador del Faro", "name surname email phone comment")]
    [InlineData("Madrid", "El Encinar", "name email phone")]
    public void The_prices_are_asked_for_with_the_flows_form_or_a_plain_one(string city, string title, string fields)
    {
        using var app = OpenLeadFlow(ProjectVisit.Open(city, title).BeginTour());

        app.Tap("Recibir los precios").Tap("Enviar").WaitForText("Completa los campos obligatorios.");
        FillForm(app, "Iker").Tap("Enviar").WaitForText(Thanks).WaitForScreen(ButtonType.ORBIT_VIEW);

        // The last three fields, device_id, promotion and promotion_id, come from the app and not
        // from the form, so they are cut off before comparing.
        Assert.Equal(fields.Split(' '), Assert.Single(app.Server.Received(Booking)).FieldNames[..^3]);
    }

    [Fact]
    public void Screens_of_one_type_share_the_answers_that_they_can_and_the_last_has_no_way_on()
    {
        using var app = TestApp.Start(StartScene.City);
        // Both screens have a selector with the id beds, which should share one answer, while pets
        // has a range wholly below zero.
        app.Server.Edit("aurora/project.json", document => document["leadAdquisition"]!["flatScreens"] = JsonNode.Parse("""
            [
              {"type": "LeadScreenFlatRooms", "selectors": [{"id": "beds", "title": "Camas", "minValue": 2, "maxValue": 9}]},
              {"type": "LeadScreenFlatRooms", "selectors": [{"id": "pets", "minValue": -4, "maxValue": -1}, {"id": "beds", "maxValue": 9}]}
            ]
            """));
        app.EnterProject("Madrid", "Torre Aurora").BeginTour();
        Assert.False(app.Sees("Contacto") || app.Sees("Llamar"), "A flow without a form leaves nothing to fill in.");

        OpenLeadFlow(app).Tap("Encontrar mi vivienda").Tap("Más").Tap("Siguiente").Settle();

        // Beds start at their minimum of 2 and one tap makes them 3, which the second screen takes
        // over. Pets start at -1, the upper end of their range.
        Assert.Equal(["-1", "3"], Numbers(app));
        Assert.False(app.Sees("Siguiente"));
        app.Back().WaitForScreen(ButtonType.ORBIT_VIEW);
    }

    [Fact]
    public void A_late_answer_moves_nothing_and_is_not_taken_for_that_of_another_post()
    {
        using var app = OpenLeadFlow(ProjectVisit.Open(title: "Las Hilanderas").BeginTour());
        // Holding both posts lets the test choose which answer comes first while the other is
        // still awaited.
        var booking = app.Server.Hold(Booking);
        var contact = app.Server.Hold(Contact);
        FillForm(app, "Begoña").Tap("Enviar").WaitForText("Enviando...").Tap("Cerrar").WaitForScreen(ButtonType.ORBIT_VIEW);
        FillForm(app.Tap("Contacto"), "Iker").Tap("Enviar");

        // The booking's answer arrives while the contact form is open. It may show its thanks, but
        // must neither close that form nor clear its text.
        booking.Release();
        app.WaitForText(Thanks).Wait(0.5f);
        Assert.True(app.Sees("Enviando..."), "The contact form still waits, and no fade covers it.");
        Assert.Equal("Iker", app.Input("Nombre").Text);

        contact.Release();
        app.WaitUntilGone("Hablemos");
        Assert.Single(EventValues(app, "BOOK_FORM"), "SENT");
    }

    [Fact]
    public void A_lead_that_fails_after_the_project_was_left_is_not_lost_in_silence()
    {
        using var app = OpenLeadFlow(ProjectVisit.Open(title: "Las Hilanderas").BeginTour());
        app.Server.Hold(Booking);
        FillForm(app, "Begoña").Tap("Enviar").Tap("Cerrar").Tap("Menú").Tap("Salir").WaitForText(ProjectVisit.Cities);

        // The held post fails only here, with the project already closed, so the message has to
        // appear in the lobby.
        app.Server.GoDown();

        app.WaitForText(NotSent);
    }

    internal static TestApp OpenLeadFlow(TestApp app) => app.Tap("Menú").Tap("Me interesa").WaitForScreen(ButtonType.LEAD_ADQUISITION_VIEW);

    /// <summary>
    /// The checkbox is tapped, not set, so the form must come with it unticked.
    /// </summary>
    internal static TestApp FillForm(TestApp app, string name) =>
        app.Fill("Nombre", name).Fill("Correo electrónico", "buyer@example.com").Fill("Teléfono", "600123456").Tap("Checkbox");

    /// <summary>
    /// Keeps the texts that are whole numbers and nothing else, in the order in which the app lists
    /// them, so a label with words in it does not disturb the comparison.
    /// </summary>
    static IEnumerable<string> Numbers(TestApp app) => app.Texts.Where(text => int.TryParse(text, out _));

    // Sorted, because posts made in one frame may arrive in either order.
    static IEnumerable<string?> EventValues(TestApp app, string type) =>
        app.Step().Server.Received("track_event.php").Where(post => post["event_type"] == type).Select(post => post["event_value"]).Order();
}
