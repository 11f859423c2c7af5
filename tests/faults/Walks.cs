using com.kestrova.config;
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>A way through each start that uses all it keeps on disk, failing where something does not work.</summary>
static class Walks
{
    public static readonly StartScene[] Starts = [StartScene.Lobby, StartScene.City, StartScene.Prices];

    /// <summary>The saved configurations that the first walk of a start makes and that every later one finds.</summary>
    public static readonly string[] Saved = ["Casa uno", "Casa dos"];

    /// <summary>How the stored copy of a lobby picture that every walk shows begins: its name goes on with its address's hash.</summary>
    public const string Shown = "card_mar-";

    /// <summary>Whether the file holds what the first walk saved, so that without it a walk has to save that again.</summary>
    public static bool Keeps(StartScene start, string file) => Path.GetFileName(file) == (start switch
    {
        StartScene.Lobby => "index.json",
        StartScene.Prices => "settings.json",
        _ => null,
    });

    public static TestApp Walk(this TestApp app, StartScene start, bool isFirst = false) => start switch
    {
        StartScene.Lobby => app.LobbyWalk(isFirst),
        StartScene.City => app.CityWalk(),
        _ => app.PricesWalk(isFirst),
    };

    /// <summary>The customizer, with its saved configurations, and a room of the promotion.</summary>
    static TestApp LobbyWalk(this TestApp app, bool isFirst)
    {
        TryAgainIfAsked(app);
        app.EnterCustomizer();
        if (isFirst)
        {
            foreach (var name in Saved)
                app.Menu("Guardar").Fill("Nombre", name).Press(Key.Enter).WaitUntilGone("SaveConfigurationPopup");
        }
        app.Menu("Cargar");
        Array.ForEach(Saved, name => app.WaitForText(name));
        app.Tap("Cerrar", near: "LoadConfigurationPopup").WaitUntilGone("LoadConfigurationPopup").LeaveCustomizer();
        return app.OpenPromotion().ToRoom();
    }

    // The lobby comes back in the city that was last chosen.
    static TestApp CityWalk(this TestApp app)
    {
        if (app.WaitFor(() => app.Sees(ProjectVisit.Cities) || app.Sees("BARCELONA")).Sees("BARCELONA"))
            app.Tap("Volver");
        return app.EnterProject().WaitForScreen(ButtonType.INTRO_VIEW).BeginTour();
    }

    /// <summary>A price list other than the first, kept from run to run, and a budget priced with it.</summary>
    static TestApp PricesWalk(this TestApp app, bool isFirst)
    {
        if (isFirst)
        {
            if (!TryAgainIfAsked(app))
                app.Tap("Tarifas y comercial");
            app.WaitForText("CONFIGURATIONS LIST LOADED!").Tap("Elige una tarifa")
                .Tap("Grandes promociones").Tap("Cargar");
        }
        return app.WaitForText("Precios para grandes promociones").Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("€");
    }

    /// <summary>What a start that found no server offers, once it is there.</summary>
    static bool TryAgainIfAsked(TestApp app)
    {
        if (!app.Sees("Reintentar"))
            return false;
        app.Tap("Reintentar");
        return true;
    }
}
