using Kestrova.Desktop;

namespace Kestrova.Tests;

public class CityJourney
{
    [Fact]
    public void Walk()
    {
        using var app = TestApp.Start(StartScene.City);
        app.WaitForText("Barcelona").Screenshot("cities").Tap("Barcelona").WaitForText("Las Hilanderas").Tap("Redes sociales").Screenshot("city-projects");
        app.Tap("Mirador del Faro").Wait(5).Screenshot("city-project-panel").Locate("Entrar");
    }
}
