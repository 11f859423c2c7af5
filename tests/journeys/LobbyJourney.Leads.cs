/*
 * Sends the lead forms of the lobby and of a promotion, and compares what the screen says with
 * what the test server received. Each test starts its own app, reaches a form by tapping visible
 * texts and sends it with "Enviar". The outcome is steered through app.Server: Answer sets a
 * reply, Hold keeps requests waiting until Release, and Heal brings normal replies back. These
 * have to be arranged before the tap that posts the form they concern.
 */
using Kestrova.Theme;

namespace Kestrova.Tests;

public partial class LobbyJourney
{
    const string Form = "forms/form.php";
    const string Thanks = "hemos recibido tu solicitud";
    const string Problem = "Ha habido un problema al enviar el formulario.";

    [Fact]
    public void A_form_and_the_privacy_text_over_it_fade_away_as_they_came()
    {
        // ShouldFade settles the window before and after each change, so the two closings are
        // judged apart: first the privacy text over the form, then the form over the lobby.
        using var app = TestApp.Start().EnterLobby();
        app.Tap("Contacto").Tap("Solicitar información").Tap("política de privacidad").WaitForText("No los cedemos a terceros");
        app.ShouldFade(() => app.Tap("Cerrar")).WaitForText("Enviar").ShouldFade(() => app.Tap("Cerrar"));
    }

    [Fact]
    public void A_lead_is_checked_and_then_posted()
    {
        using var app = TestApp.Start().EnterLobby();

        string[] fields = ["Nombre", "Correo electrónico", "Comentario", "Check"];
        // Name, e-mail and consent are all missing here, yet only the first failing field is
        // reported and marked. The test therefore mends one field at a time to reach the next
        // message.
        app.Tap("Contacto").Tap("Solicitar información").Tap("Enviar").WaitForText("El campo Nombre está vacío.");
        Assert.Equal(["Nombre"], app.Marked(fields));
        // The address has 104 characters: "ana@", nine times the eleven of "abcdefghij.", and a
        // final "!" that makes it invalid. Typing alone must clear the earlier message and mark,
        // before anything is sent again.
        app.Fill("Nombre", "Begoña").Fill("Correo electrónico", $"ana@{string.Concat(Enumerable.Repeat("abcdefghij.", 9))}!");
        Assert.False(app.Sees("está vacío"));
        Assert.Empty(app.Marked(fields));
        app.Tap("Enviar").WaitForText("El campo Correo electrónico no es correcto.");
        Assert.Equal(["Correo electrónico"], app.Marked(fields));
        app.Fill("Correo electrónico", "bego@example.com").Fill("Comentario", "¿Quedan áticos con 3 dormitorios & terraza?");
        app.Tap("Enviar").WaitForText("La política de privacidad debe ser aceptada.");
        Assert.Equal(["Check"], app.Marked(fields));
        // Three refused attempts have gone by, and none may have reached the server.
        Assert.Empty(app.Server.Received(Form));

        app.Tap("política de privacidad").WaitForText("No los cedemos a terceros").Tap("Cerrar");
        // The tap on the phone field takes the focus from the surname, which is what shortens the
        // long name for the pixel check below. It also leaves the phone empty, hence "phone=" in
        // the lead.
        app.Tap("Check").Fill("Apellidos", "Fernández de Córdoba y Gutiérrez").Tap(app.Input("Teléfono")).Screenshot("lead-form");
        Assert.Empty(app.Marked(fields));

        // A name too long for its field ends in an ellipsis once the field is left: no letter is cut at its edge.
        var surname = app.Input("Apellidos").Rect.ScreenBounds;
        // Covers five columns, from 16 to 12 pixels left of the field's right edge, over 16 rows
        // around its middle. Any ink of a letter there would differ from the card colour by more
        // than the tolerance.
        for (var x = surname.Max.X - 16; x < surname.Max.X - 11; x++)
        {
            for (var y = surname.Center.Y - 8; y < surname.Center.Y + 8; y++)
                app.Pixel(x, y).ShouldBe(Palette.Card, 0.1f);
        }
        // The thanks must appear after the form has closed, and then go away without a tap.
        app.Tap("Enviar").WaitUntilGone("Solicita información").WaitForText(Thanks).Screenshot("lead-sent").WaitUntilGone(Thanks);

        // Single also proves that the lead was posted once. The names are joined in the order
        // received, so a field that is added, dropped or moved fails the comparison.
        var lead = Assert.Single(app.Server.Received(Form));
        Assert.Equal(
            "name=Begoña, surname=Fernández de Córdoba y Gutiérrez, email=bego@example.com, phone=, comment=¿Quedan áticos con 3 dormitorios & terraza?, "
            + "type=requestinfo, device_id=test-device, client=dorvantel, promotion=Lobby, promotion_id=lobby",
            string.Join(", ", lead.FieldNames.Select(name => $"{name}={lead[name]}")));
    }

    [Fact]
    public void A_lead_names_a_coming_promotion_only_from_its_own_form()
    {
        using var app = TestApp.Start().EnterLobby();

        // Tapping this tile opens its form directly, without "Ver promoción". The legal link goes
        // to an outside address and leaves the form open, so "Enviar" can still be tapped.
        app.Tap("Luz de Poniente").FillLeadForm().Screenshot("lead-coming-soon").Tap("Información legal").Tap("Enviar");
        app.Tap("Menú").Tap("Contacto").Tap("Pedir cita").FillLeadForm().Tap("Enviar").WaitUntilGone("Pide una cita");

        Assert.Equal([app.Server.Root + "legal/aviso-legal.html"], app.Opened);
        // Each lead is reduced to type, promotion and whether it has a comment field at all. The
        // second form, reached from the menu, must fall back to "lobby", and it sends its comment
        // field though nobody filled it.
        Assert.Equal(
            [("comingsoon", "poniente", false), ("bookappointment", "lobby", true)],
            app.Server.Received(Form).Select(lead => (lead["type"], lead["promotion_id"], lead.FieldNames.Contains("comment"))));
    }

    [Fact]
    public void A_refused_lead_stays_on_screen_and_can_be_sent_again()
    {
        using var app = TestApp.Start().EnterLobby();
        app.Server.Answer(Form, status: 500, "{}");

        app.Tap("Contacto").Tap("Solicitar información").FillLeadForm().Tap("Enviar").WaitForText(Problem);
        // What was typed survives the refusal, which is why the second attempt below only needs
        // "Enviar".
        Assert.Equal("Begoña", app.Input("Nombre").Text);
        Assert.False(app.Sees(Thanks));

        app.Server.Heal();
        app.Tap("Enviar").WaitUntilGone("Solicita información").WaitForText(Thanks);
    }

    [Fact]
    public void Late_answers_reach_their_own_form_and_move_nothing_else()
    {
        using var app = TestApp.Start().EnterLobby();
        var first = app.Server.Hold(Form);
        // Waiting for the held request makes sure that the lead has left before its form is
        // closed.
        app.Tap("Contacto").Tap("Solicitar información").FillLeadForm().Tap("Enviar").WaitFor(() => app.Server.HeldRequests == 1);
        app.WaitForText("Enviando").Tap("Cerrar");

        // A second lead is answered while the first still waits.
        app.Server.Heal();
        // Heal comes first so that the new lead is not held as well; only then is the refusal set
        // for it.
        app.Server.Answer(Form, status: 503);
        app.Tap("Contacto").Tap("Solicitar información").FillLeadForm("Iñaki").Tap("Enviar").WaitForText(Problem);
        first.Release();
        // The late success belongs to the closed form. The extra second gives it time to close or
        // empty the second form by mistake, which the kept name rules out.
        app.WaitForText(Thanks).Wait(1);
        Assert.Equal("Iñaki", app.Input("Nombre").Text);

        // An answer that finds the privacy text over its form leaves the reader in peace.
        app.Server.Heal();
        var third = app.Server.Hold(Form);
        // The first thanks must be gone before this send, or the wait for the third answer could
        // be met by the old message.
        app.WaitUntilGone(Thanks).Tap("Enviar").Tap("política de privacidad");
        third.Release();
        // The privacy text is still there a second after the answer. Closing it uncovers the lobby
        // and not the form, which went away beneath it.
        app.WaitForText(Thanks).Wait(1).WaitForText("No los cedemos").Tap("Cerrar").WaitForText(Headline);
        Assert.False(app.Sees("Solicita información"));
    }

    [Fact]
    public void A_lead_refused_after_its_form_was_closed_is_not_lost_in_silence()
    {
        using var app = TestApp.Start().EnterLobby();
        app.Server.Hold(Form);
        app.Tap("Luz de Poniente").FillLeadForm().Tap("Enviar").WaitFor(() => app.Server.HeldRequests == 1);
        app.Tap("Cerrar").Tap("Menú").Tap("Aviso legal");

        // Going down fails the request still held. Its form is closed by then, so the problem has
        // to be told over the legal text, which stays open.
        app.Server.GoDown();

        app.WaitForText(Problem).WaitForText("una empresa ficticia");
    }

    [Fact]
    public void Inside_a_promotion_the_menu_the_location_and_the_leads_are_its_own()
    {
        using var app = TestApp.Start().EnterLobby();
        app.Tap("Mirador del Faro").Tap("Ver promoción").Tap("Entrar");

        app.Tap("Menú").Tap("GALERÍA").Screenshot("menu-promotion").Tap("UBICACIÓN").WaitForText("Camino del Faro Viejo").Screenshot("location");
        // The way to the site opens an outside address that ends in the promotion's own key,
        // "mirador".
        app.Tap("Oficina de ventas").WaitForText("Hay aparcamiento").Tap("Cerrar").Tap("Cómo llegar").Tap("Volver");
        Assert.EndsWith("destino=mirador", Assert.Single(app.Opened));
        // The same menu entry shows a different text in the lobby, where it speaks of "una empresa
        // ficticia".
        app.Tap("Menú").Tap("Aviso legal").WaitForText("es una promoción ficticia").Tap("Cerrar");
        app.Tap("Menú").Tap("Contacto").Tap("Pedir cita").FillLeadForm().Tap("Enviar").WaitForText(Thanks);
        app.Tap("Menú").Tap("Salir").WaitForText(Headline);

        var lead = Assert.Single(app.Server.Received(Form));
        Assert.Equal(("mirador", "Mirador del Faro - Pisos y áticos de 1 a 3 dormitorios frente al mar"), (lead["promotion_id"], lead["promotion"]));
    }
}
