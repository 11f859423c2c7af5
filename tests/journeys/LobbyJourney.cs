/*
 * Walks through the lobby as a visitor would: loading, welcome, tiles and filters, menu, offices,
 * legal texts, contact and sharing. Tests act through chained TestApp calls and read the result
 * from visible texts, tile titles, opened addresses and live textures. Changes to the data go
 * through Server.Edit on Init and must come before EnterLobby, as the lobby is built from that
 * answer. The constants and the featured list are shared with the rest of the partial class.
 */
using System.Text.Json.Nodes;

namespace Kestrova.Tests;

// Looking round. The lead forms and what can go wrong are in the two files beside this one.
public partial class LobbyJourney
{
    const string Init = "api/init.php";
    /// <summary>
    /// Waited for as the sign that the lobby is in front again.
    /// </summary>
    const string Headline = "Encuentra tu próxima casa";

    /// <summary>
    /// The order counts, as the tests compare it with the tiles position by position.
    /// </summary>
    static readonly string[] featured = ["Mirador del Faro", "Casa del Telar", "Luz de Poniente", "Torre Alba", "Villas do Areal"];

    [Fact]
    public void The_first_start_shows_its_progress_and_the_second_fetches_no_picture()
    {
        using var app = TestApp.Start();
        // Two holds stop the loading at two known points: before the lobby's data, and with one
        // picture still to come.
        var init = app.Server.Hold(Init);
        var picture = app.Server.Hold("card_torre.jpg");

        app.WaitForText("cargando...");
        init.Release();
        app.WaitFor(() => app.Server.Received("card_torre.jpg").Count == 1).WaitForText("descargando contenidos...").Screenshot("loading");
        // With one picture held back, the progress has to stand strictly between its two ends.
        Assert.Contains(app.Texts, text => text.EndsWith('%') && text is not ("0%" or "100%"));
        picture.Release();
        app.WaitForText("Te damos la bienvenida").Screenshot("welcome").EnterLobby().Screenshot("lobby");
        Assert.Equal(featured, app.TileTitles());

        var (before, frames) = (app.Picture(), app.Settle().ChangedFrames);
        // A lobby at rest must not change a single frame in a second.
        Assert.Equal(frames, app.Wait(1).ChangedFrames);

        // Clears the first start's downloads from the record, so that any .jpg found below was
        // fetched by the restart.
        app.Server.ForgetRequests();
        app.Restart().EnterLobby().Settle();
        Assert.Empty(app.Server.Received(".jpg"));
        Assert.Equal(0, app.Picture().ShareChangedFrom(before), 0.001);

        app.Resize(1024, 768).Screenshot("lobby-tablet").Resize(1770, 750).Screenshot("lobby-wide");
    }

    [Fact]
    public void The_window_opens_on_the_loading_screen_which_fades_into_the_lobby()
    {
        using var app = TestApp.Start();
        app.WalkStart("lobby-start", () => app.Sees("Te damos la bienvenida"));
    }

    [Fact]
    public void Categories_and_filters_narrow_the_tiles()
    {
        using var app = TestApp.Start().EnterLobby();

        Assert.Equal(["Las Jaras", "Casa Clara"], app.Tap("Vendidas").TileTitles());
        // Only the two nearest are compared, which leaves the order of the others open.
        Assert.Equal(["Torre Alba", "El Pinar Alto"], app.Tap("Cerca de ti").TileTitles()[..2]);

        app.Tap("País").Screenshot("lobby-filter").Tap("Portugal");
        Assert.Equal(["Villas do Areal", "Jardins da Ribeira", "Casa Clara"], app.TileTitles());
        // One city for each of the three Portuguese tiles, in tile order. Choosing Oporto as
        // province next leaves one tile and one city.
        Assert.Equal(["Lagos", "Oporto", "Lisboa"], OptionsOf("Ciudad"));
        Assert.Equal(["Jardins da Ribeira"], app.Tap("Provincia").Tap("Oporto").TileTitles());
        Assert.Equal(["Oporto"], OptionsOf("Ciudad"));

        // A lobby that is built again keeps the first choice only, in its boxes and in its tiles.
        app.Tap("Menú").Tap("OFICINAS DE VENTA").Tap("Oficina de Lagos").Tap("Volver").WaitForText("Portugal");
        // Three tiles again, not one: Portugal was kept and Oporto dropped.
        Assert.Equal(3, app.TileTitles().Length);
        Assert.Equal(["Faro", "Oporto", "Lisboa"], OptionsOf("Provincia"));
        Assert.False(app.Sees("Te damos la bienvenida"));

        Assert.Equal(10, app.Tap("Todas").TileTitles().Length);
        // The box shows its own name again instead of "Portugal", so "Todas" has cleared the
        // filters too.
        Assert.True(app.Sees("País"));
        Assert.Contains("Madrid", OptionsOf("Provincia"));

        // Changing the category must also close the tile that was open.
        app.Tap("Casa Clara").WaitForText("Ver promoción").Tap("En venta").WaitForText("Mirador del Faro");
        Assert.False(app.Sees("Ver promoción"));

        // Goes from the text on the box up to the dropdown that holds it, and reads the choices
        // without opening the list.
        IEnumerable<string> OptionsOf(string filter) => app.Find(filter).GetAbove<Dropdown>()!.Items;
    }

    [Fact]
    public void One_sale_tile_at_a_time_offers_what_it_has()
    {
        using var app = TestApp.Start().EnterLobby();

        app.Tap("Mirador del Faro").WaitForText("Personalizar").Screenshot("lobby-tile");
        app.Tap("Casa del Telar").Settle();
        // Exactly one such button may exist once the first tile has folded, hence the Settle
        // before it.
        Assert.Single(app.Texts, "Ver promoción");
        Assert.False(app.Sees("Personalizar"));
        app.Tap("Casa del Telar").WaitUntilGone("Ver promoción");

        app.Tap("Entendido").WaitUntilGone("Desliza para ver");
    }

    [Fact]
    public void The_menu_leads_to_an_office_and_to_the_legal_texts()
    {
        using var app = TestApp.Start().EnterLobby();

        app.Tap("Menú").Tap("OFICINAS DE VENTA").Screenshot("menu");
        // These entries have no place in the lobby's menu; "Salir", for one, leads out of a
        // promotion.
        Assert.False(app.Sees("Salir") || app.Sees("Personalizar vivienda") || app.Sees("Reservar vivienda"));
        app.Tap("Oficina de Sitges").WaitForText("Paseo de las Gaviotas").Screenshot("office");
        var map = Assert.Single(app.Host.WebPages);
        Assert.Equal(app.Server.Root + "map/map.html", $"{map.Address}");

        // Five taps but four addresses: the e-mail address adds nothing to Opened. The phone
        // number loses its spaces, and the two map links differ only in "lugar" and "destino".
        app.Tap("sitges@dorvantel.example").Tap("+34 900 000 101").Tap("www.dorvantel.example").Tap("Abrir el mapa").Tap("Cómo llegar");
        Assert.Equal(
            ["tel://+34900000101", "https://www.dorvantel.example/sitges", $"{map.Address}?lugar=sitges", $"{map.Address}?destino=sitges"],
            app.Opened);
        app.Back().WaitForText(Headline);
        // Leaving the office must also release its embedded map page.
        Assert.True(map.IsDisposed);

        app.Tap("Menú").Tap("Aviso legal").WaitForText("una empresa ficticia").Screenshot("legal");
        app.Tap("protección de datos").WaitForText("No los cedemos a terceros").Tap("Cerrar");
        // Closing the inner text returns to the one beneath it. The last tap lands beside the
        // menu, which closes it.
        app.WaitForText("una empresa ficticia").Tap("Cerrar").Tap("Menú").Tap("Outside").WaitUntilGone("Aviso legal");
    }

    [Theory]
    [InlineData(1334, 750, true)]
    [InlineData(1024, 768, false)]
    public void Contact_and_share_open_their_addresses(int width, int height, bool offersMessaging)
    {
        using var app = TestApp.Start(width: width, height: height).EnterLobby();

        app.Tap("Contacto").Screenshot("contact").Tap("+34 900 000 100").WaitForText("Llamando al teléfono: +34 900 000 100").Tap("Cerrar");
        app.Tap("Contacto").Tap("Visitar la web").Tap("Compartir").WaitForText("Blog").Screenshot("share");
        // Both messaging entries come and go together: offered at 1334 by 750, absent at 1024 by
        // 768.
        Assert.Equal((offersMessaging, offersMessaging), (app.Sees("WhatsApp"), app.Sees("SMS")));
        app.Tap("Blog").Tap("Menú").Tap("Compartir").Tap("Correo").WaitUntilGone("Aviso legal").WaitForText(Headline);

        Assert.Equal(
            [
                "tel://+34900000100", "https://www.dorvantel.example", "https://www.dorvantel.example/blog",
                "mailto:?subject=Descubre%20las%20promociones%20de%20Dorvantel",
            ],
            app.Opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expired_build_asks_to_be_updated(bool dismissAllowed)
    {
        using var app = TestApp.Start();
        app.Server.Edit(Init, json =>
        {
            // A date long past makes the build count as expired at loading, before any lobby is
            // shown.
            json["app_config"]!["expiration_date"] = "2001-01-01";
            json["app_config"]!["dismiss_allowed"] = dismissAllowed;
        });

        app.Tap("Descargar").WaitForText("Hay una nueva versión");
        Assert.Equal(["https://www.dorvantel.example/app"], app.Opened);
        // Where dismissal is forbidden, there is no button to decline and going back must not
        // reach the lobby either.
        if (dismissAllowed)
            app.Screenshot("force-update").Tap("Ahora no").EnterLobby().WaitForText(Headline);
        else
            Assert.Equal((false, false), (app.Sees("Ahora no"), app.Back().Wait(1).Sees(Headline)));
    }

    [Fact]
    public void A_long_lobby_can_be_scrolled_to_its_end_and_gives_its_pictures_back()
    {
        using var app = TestApp.Start();
        app.Server.Edit(Init, json =>
        {
            var tiles = json["promotions"]!.AsArray();
            // Each tile is a deep clone because a JsonNode can have only one parent. Apart from
            // the title they equal the first tile.
            for (var number = 1; number <= 60; number++)
                tiles.Add(With(tiles[0]!.DeepClone(), "title", $"Fase {number}"));
        });
        app.EnterLobby();
        // Five featured tiles and sixty added ones: every tile holds a texture of its own, even
        // where the picture is the same.
        Assert.Equal(65, Texture.LiveCount);

        app.Wheel(app.Center, -300).WaitForText("Fase 60").Tap("Fase 59").WaitForText("Ver promoción");
        app.Tap("Vendidas").WaitForText("Las Jaras");
        // Only the two sold tiles remain, so the other 65 textures must have been released.
        Assert.Equal(2, Texture.LiveCount);

        app.Tap("Menú").Tap("OFICINAS DE VENTA").Tap("Oficina de Lagos").Tap("Volver").WaitForText("Las Jaras");
        // The visit to the office builds the lobby again; a leak would show as four.
        Assert.Equal(2, Texture.LiveCount);
    }

    /// <summary>
    /// Changes the node in place and returns it, so that it fits inside an expression. Pass a clone
    /// if the source must stay as it is.
    /// </summary>
    static JsonNode With(JsonNode node, string key, JsonNode? value)
    {
        node[key] = value;
        return node;
    }
}
