/*
 * Follows the top bar through a visit: its contact form as the server receives it, the buttons
 * that show on each screen, and the hidden corner that opens the debug console. Each test opens
 * its own app, so requests, events and taps are counted from nothing.
 */
using com.kestrova.config;

namespace Kestrova.Tests;

// The top bar and its panels.
public partial class ProjectJourney
{
    const string Contact = "contact_form.php";

    [Fact]
    public void The_contact_panel_posts_its_form_and_stays_closed_once_closed()
    {
        using var app = ProjectVisit.Open().BeginTour().Screenshot("project-top-bar");
        app.Tap("Llamar").Tap("900 000 210");
        Assert.Equal(["tel://900000210"], app.Opened);

        app.Server.Answer(Contact, status: 503);
        FillForm(app, "Begoña").Fill("Comentario", "¿Hay trastero?").Tap("Enviar").WaitForText("Se ha producido un error.");
        app.Screenshot("project-contact").Server.Heal();
        app.Tap("Enviar").WaitForText(Thanks);
        Assert.Equal("", app.Input("Nombre").Text);
        // The wait comes before the check, so a panel that opened again late would be caught.
        app.Back().Wait(4);

        Assert.False(app.Sees("Hablemos"));
        // The post that was answered with 503 is entry 0, and the one sent after healing is entry
        // 1. Both appear as SENT below.
        var post = app.Server.Received(Contact)[1];
        Assert.Equal(("Begoña", "¿Hay trastero?", "faro"), (post["name"], post["comment"], post["promotion_id"]));
        Assert.Equal(["OPENED", "PHONE_CALL", "SENT", "SENT"], EventValues(app, "CONTACT_FORM"));
    }

    [Fact]
    public void The_bar_shows_the_buttons_that_suit_the_screen_and_the_menu()
    {
        using var app = ProjectVisit.Open();
        // Joins the labels in sight in this fixed order, so one comparison checks both the shown
        // and the absent ones.
        string Buttons() => string.Join(" ", new[] { "Menú", "Personalizar", "Contacto" }.Where(app.Sees));
        Assert.Equal("", Buttons());

        app.BeginTour().Tap("Menú").Settle();
        Assert.Equal("Menú", Buttons());
        app.Tap("Aviso legal").Settle().Screenshot("project-legal").Back().Settle().Back().Wait(1);
        Assert.Equal("Menú Personalizar Contacto", Buttons());

        app.Tap("Menú").Tap("Piso piloto").WaitForScreen(ButtonType.PANO_VIEW_BUTTON);
        Assert.Equal("Contacto", Buttons());
        app.Tap("Contacto").Tap("Cerrar");
        Assert.False(app.Sees("Menú"));
        app.Tap("Volver").WaitForScreen(ButtonType.ORBIT_VIEW);

        app.Tap("Menú").Tap("Salir").EnterProject("A Coruña", "O Piñeiral").BeginTour();
        Assert.Equal("Menú", Buttons());
    }

    [Fact]
    public void Twelve_taps_in_five_seconds_open_the_debug_console()
    {
        using var app = ProjectVisit.Open().BeginTour();
        var corner = app.Locate("DebugArea");
        bool OpensAfter(int taps)
        {
            for (var i = 0; i < taps; i++)
                app.Tap(corner);
            return Stage.All<DebugView>().Count > 0;
        }

        // The first 11 taps must have lapsed after the wait, or the next 11 would make 22. The
        // last single tap then makes 12.
        Assert.False(OpensAfter(11));
        app.Wait(5);
        Assert.False(OpensAfter(11));
        Assert.True(OpensAfter(1));
    }
}
