namespace Kestrova.Tests.Desktop;

public sealed class RealWindowTests
{
    [Fact]
    public void A_lead_typed_into_the_real_window_arrives()
    {
        using var visit = new WindowVisit();

        visit.Click("Comenzar").Click("Contacto").Click("Solicitar información")
            .ClickInput("Nombre").Type("Ñoño G").Type("ó", "dead_acute", "o").Type("mez")
            .ClickInput("Correo electrónico").Type("gomez@example.com")
            .Click("Check").Click("Enviar")
            .WaitFor(() => visit.Inbox.Contains("Ñoño Gómez") && visit.Inbox.Contains("gomez@example.com"), "the lead")
            .Close();
    }
}
