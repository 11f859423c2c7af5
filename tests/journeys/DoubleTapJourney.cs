/*
 * Taps one point of the screen three times and counts what came of it: requests, opened links,
 * stored leads and saved configurations. TapThrice looks the control up once, so the later taps
 * hit whatever has taken its place by then. Inbox and SavedCodes read the test server's own files
 * and so count what it accepted, while Received also counts what it refused.
 */
using System.Text.Json.Nodes;
using Kestrova.Desktop;

namespace Kestrova.Tests;

// An impatient finger: three taps a twentieth of a second apart on a control that sends, saves or deletes. Each answer comes
// before the next frame, so the later taps land after the first one's answer, as they do on the stand-in in a real window.
public class DoubleTapJourney
{
    [Theory]
    [InlineData("lobby", "forms/form.php")]
    [InlineData("project", "booking_form.php")]
    [InlineData("city", "contact_form.php")]
    [InlineData("prices", "create_budget.php")]
    public void A_form_tapped_thrice_goes_out_once_whether_it_is_refused_or_taken(string where, string address)
    {
        // Each arm ends on a form filled in and ready to send; the last one covers "prices".
        using var app = where switch
        {
            "lobby" => TestApp.Start().EnterLobby().Tap("Contacto").Tap("Solicitar información").FillLeadForm(),
            "project" => ProjectJourney.FillForm(ProjectJourney.OpenLeadFlow(ProjectVisit.Open(title: "Las Hilanderas").BeginTour()), "Begoña"),
            "city" => ProjectJourney.FillForm(TestApp.Start(StartScene.City).Tap("Madrid").Tap("Contacto").WaitForText("¿Hablamos?"), "Begoña"),
            _ => TestApp.Start(StartScene.Prices).Fill("Superficie construida (m²)", "2500").Fill("Número de viviendas", "30")
                .Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("2.970€").FillBudgetForm(),
        };
        var send = where == "prices" ? "ENVIAR" : "Enviar";

        // A refused form may be sent again, so this is the case where the second and third taps
        // could each send it once more.
        app.Server.Answer(address, status: 500, "{}");
        TapThrice(app, send).Wait(1);
        Assert.Single(app.Server.Received(address));

        app.Server.Heal();
        TapThrice(app, send).Wait(1);
        // The refused request is still among those received, so the accepted ones are counted in
        // the inbox, where the refused one left nothing.
        Assert.Equal([where == "prices" ? "budget" : "lead"], Inbox(app));
    }

    [Fact]
    public void The_customizers_actions_tapped_thrice_save_and_send_once()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().Menu("Acceso clientes").Fill("Usuario", "lucia").Fill("Contraseña", "faro2026");
        TapThrice(app, "ENTRAR").WaitForLogin();
        Assert.Single(app.Server.Received("app_budget_login.php"));

        app.OpenSummary();
        TapThrice(app, "Descargar PDF").WaitForText("Abriendo el PDF en el navegador…");
        Assert.Single(app.Opened);
        // SavedCodes is a running total. From two here, saving under a name makes it three, and
        // sharing and asking for a budget add one each, which gives five. An extra tap that got
        // through would push it higher.
        Assert.Equal(2, SavedCodes(app));

        app.Tap("Guardar").Fill("Nombre", "Mi casa");
        TapThrice(app, "GUARDAR", near: "Nombre").WaitUntilGone("SaveConfigurationPopup");
        Assert.Equal(3, SavedCodes(app));

        app.Tap("Compartir").Fill("Correo electrónico", "ana@example.com");
        TapThrice(app, "ENVIAR").WaitForText("Tu configuración ha sido compartida.").Tap("CONTINUAR");
        app.Tap("Solicitar presupuesto").Tap("He leído y acepto las condiciones");
        TapThrice(app, "SOLICITAR").WaitForText("has formalizado tu presupuesto").Tap("CONTINUAR");
        Assert.Equal(["share", "budget"], Inbox(app));
        Assert.Equal(5, SavedCodes(app));
    }

    [Fact]
    public void A_download_deleted_by_three_taps_is_deleted_once()
    {
        using var app = TestApp.Start(StartScene.City).Tap("Barcelona").Tap("Mirador del Faro").WaitForText("Borrar descarga");
        var zip = DataFolder.PathOf("faro", "packed", "faro1.zip");
        // The position is taken before the first tap, so the later taps need not find the button's
        // label again.
        var at = app.Locate("Borrar descarga");

        DataFolder.Write(zip, [1]);
        app.Tap(at).WaitForText("Se ha borrado");
        // Puts a new download where the deleted one was. If either of the two taps that follow
        // counted as a fresh request, this file would vanish.
        DataFolder.Write(zip, [1]);
        app.Tap(at).Tap(at);

        Assert.True(File.Exists(zip), "A later tap deleted a download that came after the first.");
    }

    static TestApp TapThrice(TestApp app, string name, string? near = null)
    {
        // Located once: looking the name up again could fail or find another control after the
        // first tap has changed the screen.
        var at = app.Locate(name, near);
        return app.Tap(at).Tap(at).Tap(at);
    }

    /// <summary>The kinds of what the stand-in has received: leads, shares and budgets.</summary>
    static string[] Inbox(TestApp app) =>
        File.Exists(app.Server.InboxFile)
            ? [.. File.ReadLines(app.Server.InboxFile).Select(line => (string)JsonNode.Parse(line)!["kind"]!)]
            : [];

    /// <summary>How many configurations the stand-in keeps under a code of their own.</summary>
    static int SavedCodes(TestApp app)
    {
        // The folder may be missing as long as nothing has been saved, which counts as none.
        var folder = Path.Combine(app.Folder, "server", "configurations");
        return Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0;
    }
}
