using Kestrova.Application.Views.Promotion;

namespace Kestrova.Tests;

/// <summary>The ways through a promotion that many visits take.</summary>
static class PromotionSteps
{
    public const string Full = "Mirador del Faro";
    public const string Bare = "Casa del Telar";

    /// <summary>From the lobby to the promotion's intro.</summary>
    public static TestApp OpenPromotion(this TestApp app, string title = Full) =>
        app.Tap(app.Locate("Todas")).Tap(title).Tap("Ver promoción").WaitForScreen<IntroView>();

    /// <summary>From the full promotion's intro, by way of its aerial picture.</summary>
    public static TestApp ToBuilding(this TestApp app) => app.Tap("Entrar").Tap("Ver el edificio").WaitForScreen<OrbitView>();

    /// <summary>From the full promotion's intro to the living room, by way of its aerial picture.</summary>
    public static TestApp ToRoom(this TestApp app) => app.Tap("Entrar").Tap("Piso piloto").WaitForScreen<PanoramicView>();

    public static TestApp ChooseInMenu(this TestApp app, params string[] entries) =>
        entries.Aggregate(app.Tap("Menú"), (visit, entry) => visit.Tap(entry));

    /// <summary>Waits until a screen is there and its curtain has lifted.</summary>
    public static TestApp WaitForScreen<TView>(this TestApp app) where TView : class =>
        app.WaitFor(() => Stage.All<TView>().Count == 1, what: typeof(TView).Name).Step()
            .WaitFor(() => Stage.Find("Loading") is null);
}
