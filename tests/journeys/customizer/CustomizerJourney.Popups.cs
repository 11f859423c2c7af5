/*
 * Plays the popups of the customizer against a server that refuses, fails or answers late, and
 * checks that a message shows and that the popup can still be left. Each test starts its own
 * TestApp and drives it through the chained steps of CustomizerVisit. The order of steps counts: a
 * configuration has to be saved before its name can be a duplicate or it can be loaded.
 */
namespace Kestrova.Tests;

// Whatever the server answers, a popup says so and lets the customer go on.
public sealed partial class CustomizerJourney
{
    const string Sorry = "Lo sentimos, se ha producido un error.";

    [Fact]
    public void A_failure_is_told_and_no_popup_traps_the_customer()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().SubmitLogin(password: "wrong").WaitForText(Sorry);
        // OpenDialogs counts the active children of PopupLayer, so a login popup still active
        // beneath the message would make two.
        Assert.Equal(1, app.OpenDialogs());
        app.Tap("CONTINUAR").WaitUntilGone("UserLoginPopup");
        var save = app.LogIn().Menu("Guardar").Find("GUARDAR", near: "Nombre").GetAbove<Button>()!;
        // No name has been typed yet, so there is nothing to save.
        Assert.False(save.Interactable);
        app.Fill("Nombre", "<b>Mi casa").Tap("GUARDAR", near: "Nombre")
            .WaitUntilGone("SaveConfigurationPopup");
        // The same name again, this time sent with Enter. The tag has to show as typed, not turn
        // the message bold.
        app.Menu("Guardar").Fill("Nombre", "<b>Mi casa").Press(Key.Enter).WaitForText("<b>Mi casa está duplicado");
        Assert.Equal(1, app.OpenDialogs());
        // Back closes only the message. The popup returns with its text, focus and error mark, so
        // the name can be corrected at once.
        app.Back().Settle();
        Assert.Equal(1, app.OpenDialogs());
        Assert.Equal("<b>Mi casa", app.Input("Nombre").Text);
        Assert.Same(app.Input("Nombre"), Focus.Current);
        Assert.Equal(["Nombre"], app.Marked("Nombre"));
        app.Tap("Cerrar");

        // Set only now, because the login and the first save above need real answers.
        app.Server.Answer(".php", status: 500, "<html>Error</html>");
        // The first message is left by its button, the second by Back. The second try also shows
        // that the action can be pressed again after a failure.
        void FailsTwiceAndCloses(string action, string popup) =>
            app.Tap(action, near: popup).WaitForText(Sorry).Tap("CONTINUAR")
                .Tap(action, near: popup).WaitForText(Sorry).Back().Tap("Cerrar").WaitUntilGone(popup);

        app.Menu("Nueva configuración");
        FailsTwiceAndCloses("EMPEZAR DE NUEVO", "NewConfigurationPopup");
        app.Menu("Cargar").Tap("<b>Mi casa");
        FailsTwiceAndCloses("CARGAR", "LoadConfigurationPopup");
        app.Menu("Cerrar sesión");
        // The logout fails as well, so the customer stays logged in and can still ask for a budget
        // below.
        FailsTwiceAndCloses("CERRAR SESIÓN", "UserLogoutPopup");

        // The PDF has no popup for its message to lie on.
        app.OpenSummary().Tap("Descargar PDF").WaitForText(Sorry).Screenshot("customizer-message").Tap("Cerrar", near: "CONTINUAR");
        app.Tap("Solicitar presupuesto").Tap("He leído y acepto las condiciones").Tap("SOLICITAR").WaitForText(Sorry)
            .Tap("CONTINUAR");
        app.Tap("Compartir").Fill("Correo electrónico", "ana@example.com").Tap("ENVIAR").WaitForText(Sorry).Tap("CONTINUAR");
        app.Tap("Volver", near: "Sheet").WaitForText("ESTANCIAS");
    }

    [Theory]
    [InlineData("Acceso clientes", "UserLoginPopup")]
    [InlineData("Guardar", "SaveConfigurationPopup")]
    public void A_popup_opens_without_the_menu_behind_it_and_fades_away_as_it_came(string entry, string popup)
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().Menu(entry).WaitForText(popup);
        // Not only covered by the popup's backdrop: folded away.
        Assert.Equal(0, app.Settle().Find("FoldingMenu").Require<CanvasGroup>().Opacity);
        // The fade is measured around the closing tap, so the popup must be fully open by then.
        app.ShouldFade(() => app.Tap("Cerrar", near: popup));
    }

    [Fact]
    public void A_message_stays_in_sight_when_a_late_answer_closes_the_popup_beneath_it()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().Menu("Guardar").Fill("Nombre", "Mi casa").Press(Key.Enter).WaitUntilGone("SaveConfigurationPopup");
        // Held back so that the question about deleting can open while the load is still under
        // way.
        var answer = app.Server.Hold("app_budget_load_config_code.php");
        app.Menu("Cargar").Tap("Mi casa").Tap("CARGAR", near: "Eliminar").Tap("Eliminar").WaitForText("¿Estás seguro");

        answer.Release();

        // Waits until the popup is gone from the stage, not just hidden. The question must still
        // take the tap on CANCELAR, and the room list must work afterwards.
        app.WaitFor(() => Stage.Find("LoadConfigurationPopup") is null).Tap("CANCELAR").OpenRoom("Cocina").WaitForText("Suelo");
    }
}
