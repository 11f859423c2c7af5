/*
 * Follows the choices into the summary and from there to the server, once as a customer with
 * prices and a budget request, once as a visitor who shares and opens the PDF. The tests compare
 * what the screen shows with what the server received, above all the configuration code, which
 * must be the same in both. Server answers are held where a state in between has to be seen.
 */
using com.kestrova.customizer.view.summary;

namespace Kestrova.Tests;

// Prices, the summary, and what is sent from it.
public sealed partial class CustomizerJourney
{
    /// <summary>
    /// The field is found by this label, both to fill it and to check its error mark.
    /// </summary>
    const string Spotlights = "Número de focos";

    [Fact]
    public void A_customer_logs_in_sets_a_quantity_checks_the_totals_and_asks_for_a_budget()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().OpenRoom("Salón").Choose("Suelo", "Nogal").Choose("Paredes del salón", "Verde salvia");

        app.Menu("Acceso clientes").Fill("Usuario", "lucia");
        // A user name alone is not enough to log in.
        Assert.False(app.Find("ENTRAR").GetAbove<Button>()!.Interactable);
        app.Fill("Contraseña", "faro2026").Screenshot("customizer-login");
        Assert.True(app.Input("Contraseña").IsMasked);
        app.Press(Key.Enter).WaitForLogin();

        // She pays 90 % of the list prices.
        app.OpenRoom("Salón").Choose("Focos empotrados", "Foco negro").WaitForText("4 uds. x 54€ unidad");
        app.Fill(Spotlights, "6").WaitForText("6 uds. x 54€ unidad").WaitForText("PRECIO: 324€");
        // Typing adds to what is there: 6 becomes 60, which is above 12, and then 60x, which is no
        // number.
        app.Type("0").WaitForText("El valor debe estar entre 1 y 12").Type("x").WaitForText("El valor debe ser numérico.");
        Assert.Equal([Spotlights], app.Marked(Spotlights));
        // Enter on an invalid value takes the message and the mark away and puts back the last
        // valid quantity, 6.
        app.Press(Key.Enter).WaitUntilGone("El valor debe", seconds: 3.1f);
        Assert.Empty(app.Marked(Spotlights));
        Assert.Equal("6", app.Input(Spotlights).Text);
        app.OpenRoom("Baño").Choose("Azulejos", "Terrazo").WaitForText("PRECIO: 810€");

        app.OpenSummary().WaitForText("Cliente: Lucía Ferrer")
            .WaitForText("Vivienda: Ático 1").Wait(1).Screenshot("customizer-summary");
        // The rows add up: 1.890 + 810 + 324 = 3.024. Their order is checked as well.
        Assert.Equal(
            ["TOTAL SUELOS Y PAREDES 1.890€", "TOTAL COCINA Y BAÑO 810€", "TOTAL EQUIPAMIENTO 324€", "TOTAL PRECIO: 3.024€"],
            Stage.All<SummaryTotalCategoryItem>().Select(row => $"{row.totalTitle.Text} {row.totalValue.Text}"));
        var spotlights = Stage.All<SummaryCategoryItem>().Single(row => row.catTitle.Text == "Focos empotrados");
        Assert.Equal("6 uds.\nx 54€ unidad", spotlights.unitPrice.Text);
        // In this row total holds the price of one unit and price the sum for all six, 6 x 54 =
        // 324.
        Assert.Equal(("54€", "324€"), (spotlights.total.Text, spotlights.price.Text));

        app.Tap("Solicitar presupuesto").WaitForText("Al solicitar el presupuesto aceptas").Screenshot("budget-request");
        var request = app.Find("SOLICITAR").GetAbove<Button>()!;
        Assert.False(request.Interactable);
        // Touches the place where the disabled button lies. Settling gives a wrongly sent request
        // time to arrive before the server is asked.
        app.Tap(app.Locate("SOLICITAR")).Settle();
        Assert.Empty(app.Server.Received("app_budget_request.php"));
        app.Tap("He leído y acepto las condiciones");
        Assert.True(request.Interactable);
        // Unticking has to disable the button again, not only ticking enable it.
        app.Tap("He leído y acepto las condiciones");
        Assert.False(request.Interactable);
        app.Tap("He leído y acepto las condiciones").Tap("SOLICITAR").WaitForText("has formalizado tu presupuesto");
        Assert.Equal(1, app.OpenDialogs());
        // Exactly one request may arrive, and the code in it is the one the summary has to show
        // afterwards.
        var code = Assert.Single(app.Server.Received("app_budget_request.php"))["code"];
        app.Tap("CONTINUAR").WaitForText($"código configuración: {code}");

        app.Tap("Volver", near: "Sheet").Menu("Cerrar sesión").Tap("CERRAR SESIÓN", near: "UserLogoutPopup")
            .WaitUntilGone("UserLogoutPopup").Tap("Menú").WaitForText("Acceso clientes");
        // The password may not turn up in any logged message.
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains("faro2026"));
    }

    [Fact]
    public void A_visitor_shares_and_opens_the_pdf_and_sees_a_code_only_for_choices_that_have_one()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().OpenRoom("Salón").Choose("Suelo", "Nogal").Settle();
        // Taken after settling and before the summary opens, to check later that the closed sheet
        // leaves no textures behind.
        var textures = Texture.LiveCount;
        app.OpenSummary().WaitForText("Accede como cliente");
        Assert.All(["código configuración", "€", "Solicitar presupuesto", "Menú"], text => Assert.False(app.Sees(text)));

        // An address without a dot after the @ is refused before anything is sent: only the second
        // one reaches the server.
        app.Tap("Compartir").Fill("Correo electrónico", "ana@example").Tap("ENVIAR")
            .WaitForText("Formato del correo incorrecto.");
        app.Fill("Correo electrónico", "ana@example.com").Tap("ENVIAR")
            .WaitForText("Tu configuración ha sido compartida.").Screenshot("share-sent");
        Assert.Equal(1, app.OpenDialogs());
        // After a single frame nothing may be left open, neither the message nor the popup it came
        // from.
        app.Tap("CONTINUAR").Step();
        Assert.Equal(0, app.OpenDialogs());
        var share = Assert.Single(app.Server.Received("app_budget_share.php"));
        Assert.Equal("ana@example.com", share["email_share"]);
        app.WaitForText($"código configuración: {share["code"]}");

        app.Tap("Volver", near: "Sheet").Step(2);
        Assert.Equal(textures, Texture.LiveCount);
        // A different choice makes a different configuration, so the code received for sharing no
        // longer applies and must vanish.
        app.Choose("Suelo", "Piedra caliza").OpenSummary();
        Assert.False(app.Sees("código configuración"));

        // Holds the save so that the button can be seen busy and closed to touches. The PDF is
        // opened only after the release.
        var saving = app.Server.Hold("app_budget_save_config.php");
        app.Tap("Descargar PDF").WaitForText("Preparando el PDF…");
        Assert.True(app.Find("Preparando el PDF…").GetAbove<Button>()!.CanInteract is false);
        saving.Release();
        app.WaitFor(() => app.Opened.Count == 1).WaitForText("Abriendo el PDF en el navegador…").WaitForText("código configuración");
        // The button takes touches again once the time of a double tap has passed.
        app.Wait(Control.DoubleTapSeconds);
        Assert.True(app.Find("Descargar PDF").GetAbove<Button>()!.CanInteract);
        // The code is the last word of the line. It must differ from the shared one and end the
        // address that was opened.
        var code = app.Texts.Single(text => text.StartsWith("código configuración")).Split(' ')[^1];
        Assert.NotEqual(share["code"], code);
        Assert.Matches($@"budget/app_budget_down\.php\?client=dorvantel&promo=mirador&device_id=.+&code={code}$", app.Opened[0]);
    }
}
