/*
 * Breaks the server, its data or the running lobby, and checks that the app says what is wrong and
 * stays usable. Most tests follow one path: arrange the mishap through app.Server, walk into it by
 * tapping, then heal the server and try again. Texture.LiveCount tells how many pictures are held,
 * which shows both failed loads and leaks. When a mishap is arranged matters: before EnterLobby it
 * strikes the loading, after it only what is fetched later.
 */
using System.Text.Json.Nodes;
using Kestrova.Demo;
using Kestrova.Framework;
using Kestrova.Framework.Models.Types;
using Kestrova.Wiring;

namespace Kestrova.Tests;

public partial class LobbyJourney
{
    /// <summary>
    /// Keyed by a readable name, which is the argument the theory receives and looks up here. The
    /// first case answers with status 200, so only the content gives it away; the second climbs
    /// four folders up through the version text.
    /// </summary>
    static readonly Dictionary<string, Action<StandInServer>> badPromotions = new()
    {
        ["an error page for a zip"] = server => server.Answer(".zip", 200, "<html>Inicia sesión</html>"),
        ["a version that leaves its folder"] = server =>
            server.Edit("mirador/promotion.json", json => json["settings"]!["zipVersion"] = "/../../../../outside"),
    };

    public static TheoryData<string> BadPromotions => [.. badPromotions.Keys];

    [Fact]
    public void A_start_with_the_server_down_can_be_tried_again()
    {
        using var app = TestApp.Start();
        app.Server.GoDown();

        app.WaitForText("No hay conexión con el servidor").Screenshot("loading-failed").Tap("Reintentar").WaitForText("No hay conexión");
        app.Server.ComeBack();

        // The retry must load the complete lobby, in the usual order, and not just remove the
        // message.
        Assert.Equal(featured, app.Tap("Reintentar").EnterLobby().TileTitles());
    }

    [Fact]
    public void A_picture_that_fails_leaves_a_plain_tile_until_the_next_start()
    {
        using var app = TestApp.Start();
        app.Server.Answer("card_mar.jpg", 404, "<html>No</html>");
        app.Server.CutShort("card_torre.jpg");

        Assert.Equal(featured, app.EnterLobby().Screenshot("lobby-without-pictures").TileTitles());
        // Five featured tiles less the missing and the truncated picture leave three textures.
        Assert.Equal(3, Texture.LiveCount);

        app.Server.Heal();
        // Forgetting the earlier requests makes the count below cover the restart alone: the two
        // failed pictures are fetched again, and the three good ones come from what was kept.
        app.Server.ForgetRequests();
        app.Restart().EnterLobby();
        Assert.Equal((2, 5), (app.Server.Received(".jpg").Count, Texture.LiveCount));
    }

    [Theory, MemberData(nameof(BadPromotions))]
    public void A_promotion_that_fails_to_open_says_so_and_leaves_a_usable_lobby(string mishap)
    {
        using var app = TestApp.Start().EnterLobby();
        badPromotions[mishap](app.Server);

        app.Tap("Mirador del Faro").Tap("Ver promoción").WaitForText("No se ha podido abrir la promoción.").Screenshot("promotion-failed");
        app.Tap("Aceptar").Tap("Menú").WaitForText("OFICINAS DE VENTA").Tap("Cerrar");
        // Searches the app's folder at every depth for anything the climbing version may have
        // unpacked.
        Assert.Empty(Directory.GetFileSystemEntries(app.Folder, "outside*", SearchOption.AllDirectories));

        app.Server.Heal();
        // Tapping an open tile folds it, so the change of category comes first to close whatever
        // is open.
        app.Tap("Todas").Tap("Mirador del Faro").Tap("Ver promoción").WaitForText("Entrar");
    }

    [Fact]
    public void A_rebuild_that_is_pending_when_the_lobby_goes_does_nothing()
    {
        using var app = TestApp.Start().EnterLobby();

        // No finger is quick enough for both in one frame.
        Context.First!.Injector.Get<LobbyTilesChanged>().Dispatch();
        Context.First.Injector.Get<TransitionTriggered>().Dispatch(StateType.Lobby_ForceUpdate, TransitionType.None);
        // Destroyed without a step in between, so the rebuild asked for above is still waiting
        // when its view disappears.
        app.Find("View_Lobby").DestroyNow();

        app.Step(3).WaitForText("Nueva versión disponible");
        // Zero means that the lobby gave its pictures back and that the late rebuild loaded none.
        Assert.Equal(0, Texture.LiveCount);
    }

    [Fact]
    public void Whatever_has_no_data_says_so_and_can_be_closed()
    {
        using var app = TestApp.Start();
        app.Server.Edit(Init, json =>
        {
            var lobby = json["lobby"]!.AsObject();
            foreach (var key in new[] { "filters", "social", "location", "settings", "coming_soon_form" })
                lobby.Remove(key);
            lobby["contact"] = JsonNode.Parse("""[{ "type": "phone" }, { "type": "fax" }, { "type": "request_info" }]""");
            lobby["categories"]!.AsArray().Add(JsonNode.Parse("""{ "type": "other", "title": "Otras" }"""));
            // A tile without "market_time" casts to null and stays; only the sold ones go, which
            // empties "Vendidas" below.
            json["promotions"]!.AsArray().RemoveAll(tile => (string?)tile!["market_time"] == "sold");
        });
        app.EnterLobby();

        app.Tap("Luz de Poniente").WaitForText("Este formulario no está disponible").Screenshot("lead-form-empty").Tap("Cerrar");
        app.Tap("Contacto").Tap("Solicitar información").WaitForText("Este formulario no está disponible").Back();
        app.Tap("Contacto").Tap("Llamar").WaitForText("No hay ningún teléfono").Tap("Cerrar");
        app.Tap("Compartir").Tap("Cerrar").Tap("Menú").Tap("Aviso legal").WaitForText("no está disponible").Tap("Cerrar");
        app.Tap("Menú").Tap("OFICINAS DE VENTA").Tap("Oficina de Lagos").WaitForText("No tenemos información").Tap("Volver");
        app.Tap("Vendidas").WaitForText("No hay promociones");

        // A category of an unknown type is left out rather than shown empty.
        Assert.False(app.Sees("Otras"));
        Assert.Empty(app.Opened);
    }
}
