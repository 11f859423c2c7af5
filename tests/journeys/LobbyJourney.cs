namespace Kestrova.Tests;

public class LobbyJourney
{
    [Fact]
    public void A_visitor_looks_round_the_lobby()
    {
        using var app = TestApp.Start();
        app.WaitForText("Te damos la bienvenida").Screenshot("welcome");
        app.EnterLobby().Screenshot("lobby");
        app.Tap("Mirador del Faro").Screenshot("tile");
        app.Tap("Contacto").Screenshot("contact");
        app.Tap("Pedir cita").Fill("Nombre", "Begoña").Tap("Enviar").Screenshot("lead-form");
        app.Tap("Cerrar").Tap("Compartir").Screenshot("share");
        app.Tap("Cerrar").Tap("Menú").Tap("OFICINAS DE VENTA").Screenshot("menu");
        app.Tap("Oficina de Sitges").Screenshot("office");
        app.Tap("Volver").WaitForText("Mirador del Faro");
    }
}
