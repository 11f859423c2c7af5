using Kestrova.Application.Views.Promotion;
using static Kestrova.Tests.PromotionSteps;

namespace Kestrova.Tests;

public partial class PromotionJourney
{
    [Fact]
    public void Looks()
    {
        using var app = TestApp.Start().EnterLobby();
        app.OpenPromotion().Screenshot("intro").Tap("Entrar").Tap("Áticos").Screenshot("aerial");
        app.Tap("Ver el edificio").WaitForScreen<OrbitView>().Screenshot("orbit");
        app.Tap("Vista desde el jardín").WaitForText("Toca").Screenshot("fixed").Back();
        app.Tap("Piso piloto").WaitForScreen<PanoramicView>().Screenshot("room");
        app.Wheel(app.Center, -10).Screenshot("out").Wheel(app.Center, 20).Screenshot("in");
        app.Tap("Terraza", near: "ChipBar").Screenshot("terrace");
        app.Tap("Menú").Tap("GALERÍA").Screenshot("pmenu").Tap("La piscina").Screenshot("render").Back();
        app.ChooseInMenu("UBICACIÓN").Screenshot("location");
    }
}
