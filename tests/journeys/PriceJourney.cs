/*
 * Takes the price calculator through its screens and checks both the price on show and the JSON
 * budget that reaches the test server. A test starts its own app at the prices scene, usually goes
 * from the inputs by SIGUIENTE to CALCULAR, and then reads texts or received posts. The chained
 * steps depend on their order, since a tap needs the screen that the step before it has left.
 * Server faults are set before the tap that is to meet them. Members and LastBudget turn a post
 * back into strings to compare.
 */
using System.Text.Json.Nodes;
using com.kestrova.priceconfigurator.model.vo;
using Kestrova.Desktop;

namespace Kestrova.Tests;

public class PriceJourney
{
    const string Budget = "budget/create_budget.php";
    const string General = "prices_v1.0.json", Large = "prices_v2.0.json", List = "priceConfigs.json";
    const string Area = "Superficie construida (m²)", Flats = "Número de viviendas", Discount = "Descuento (%)";
    const string Panel = "Tarifas y comercial";
    const string Sent = "Presupuesto enviado.", NotSent = "No se ha podido enviar el presupuesto.";

    [Fact]
    public void A_salesperson_prices_a_development_and_posts_the_budget()
    {
        using var app = TestApp.Start(StartScene.Prices);
        app.Fill(Area, "2500").Fill(Flats, "30").Tap("Combo1").Tap("2", near: "Combo1").Screenshot("price-inputs").Tap("SIGUIENTE");
        // The cost of 3250 with a margin of 20 % is 3900, and times 1.1 it is 4290. Web básica is
        // tapped on and off again, so it must leave no trace in the price.
        app.Tap("Web básica").Screenshot("price-items").Tap("Web básica").Tap("CALCULAR").WaitForText("4.290€");

        // The client's form is checked as every contact form is, before anything goes out.
        app.Tap("ENVIAR").WaitForText("El campo 'Nombre' es obligatorio.");
        // The quotes and accents here, and the ampersand in the company further down, must come
        // through the encoding unharmed, which the comparison of the user's members checks.
        app.Fill("Nombre", "Íñigo \"Txiki\"").Fill("Correo electrónico", "inigo@obras").Tap("ENVIAR")
            .WaitForText("El correo electrónico no es correcto.");
        app.Fill("Correo electrónico", "inigo@obras.example").Fill("Teléfono", "600123456").Tap("ENVIAR")
            .WaitForText("la política de privacidad");
        // ENVIAR has been refused three times by now, so any post here would mean that an
        // incomplete form went out.
        Assert.Empty(app.Server.Received(Budget));
        app.Fill("Empresa", "Obras & Más").Tap("Checkbox");
        // 10 % of 4290 is 429, which leaves 3861. The budget must carry the price before and after
        // the discount.
        app.Tap("Descuento").Fill(Discount, "10").Press(Key.Enter).WaitForText("3.861€").Screenshot("price-summary");

        // The fault is lifted after its message shows, so exactly one post fails and the next one
        // succeeds with the form untouched.
        app.Server.Answer(Budget, status: 500);
        app.Tap("ENVIAR").WaitForText(NotSent).Server.Heal();
        app.Tap("ENVIAR").WaitForText(Sent);

        // The first post is the one answered with 500 and the second its repetition. Equal fields
        // show that a failure alters nothing in what is sent.
        var posts = app.Server.Received(Budget);
        Assert.Equal(posts[0].Fields, posts[1].Fields);
        Assert.Equal(["json"], posts[1].FieldNames);
        var document = JsonNode.Parse(posts[1]["json"]!)!;
        Assert.Equal(["user", "budget"], document.AsObject().Select(member => member.Key));
        Assert.Equal(
            ["name=Íñigo \"Txiki\"", "surname=", "email=inigo@obras.example", "phone=600123456", "company=Obras & Más", "location="],
            Members(document["user"]));
        // The comparison is by order as well as by content. Numbers travel as strings with a
        // decimal point, and priceTypes stands bare because Members gives an array by its name
        // alone.
        Assert.Equal(
            [
                "area=2500", "flats=30", "coef=2.25", "costPrice=3250", "costWithMargin=3900", "finalPrice=4290",
                "finalPriceWithDiscount=3861", "priceConfigVersion=1.0", "margin=20", "salesMargin=1.1", "salesAgent=", "discount=10",
                "discountValue=429", "priceTypes",
            ],
            Members(document["budget"]));
        var items = document["budget"]!["priceTypes"]!.AsArray();
        Assert.Equal(
            [
                "type=appCorporativa", "price=1000", "includesCoef=true", "required=true", "isExtra=false", "showInSummary=true",
                "summary=App corporativa", "units=1",
            ],
            Members(items[0]));
        // Unlike the first item, this one has no summary member at all, rather than an empty one.
        Assert.Equal(
            ["type=leadsPorEmail", "price=0", "includesCoef=false", "required=true", "isExtra=false", "showInSummary=false", "units=1"],
            Members(items[1]));
        // One digit for each item, in list order: the first two have one unit, the last but one
        // has two and the rest none.
        Assert.Equal("110000000000020", string.Concat(items.Select(item => (string?)item!["units"])));

        app.Tap("Cerrar").Tap("Barcelona").WaitForText("Mirador del Faro");
    }

    /// <summary>
    /// The price expected below is 6200 and 15 %, so 7130, times 1.05. That makes 7486.5, which the
    /// screen shows without the half.
    /// </summary>
    [Fact]
    public void Another_configuration_and_the_agent_are_kept_and_serve_with_the_server_down()
    {
        using var app = TestApp.Start(StartScene.Prices);
        // Cargar and Guardar are tapped here before anything is chosen, and the choices that
        // follow must still work.
        app.Fill(Area, "999").Tap(Panel).WaitForText("CONFIGURATIONS LIST LOADED!").Tap("Cargar").Tap("Guardar");
        app.Tap("Elige un comercial").Tap("Jon Arrieta").Tap("Guardar").Tap("Elige una tarifa").Tap("Grandes promociones");
        app.Screenshot("price-panel").Tap("Cargar").WaitForText("Precios para grandes promociones");
        // Loading a configuration empties the inputs, so the 999 typed at the start is gone.
        Assert.Equal("", app.Input(Area).Text);

        // With the server down, the configuration can come only from what the device has stored.
        app.Restart(app.Server.GoDown).WaitForText("Precios para grandes promociones");
        app.Tap("Combo2").Tap("3", near: "Combo2").Tap(Panel).WaitForText("No se han podido cargar las tarifas.");

        // The app, the two items that start ticked, a first visit and two more: 6200 with 15 % and times 1.05.
        app.Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("7.486€").WaitForText("Visita virtual adicional x 2").FillBudgetForm();
        app.Tap("ENVIAR").WaitForText(NotSent).Server.ComeBack();
        app.Tap("ENVIAR").WaitForText(Sent);
        Assert.Equal(("jarrieta", "2.0"), (LastBudget(app, "salesAgent"), LastBudget(app, "priceConfigVersion")));
    }

    [Fact]
    public void Sizes_beyond_the_price_list_are_explained_and_impossible_discounts_change_nothing()
    {
        using var app = TestApp.Start(StartScene.Prices);
        app.Fill(Area, "99999999999").Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("La superficie supera el máximo");
        // The area goes back within its limit first, so that the message can only be about the
        // number of homes.
        app.Back().Fill(Area, "1000").Fill(Flats, "201").Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("El número de viviendas supera");
        // 1000 with a margin of 20 % and times 1.1 is 1320, the base for the discounts below.
        app.Back().Fill(Flats, "10").Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("1.320€").Tap("Descuento");

        (string Typed, string Price)[] discounts =
            [("12,5", "1.155€"), ("101", "1.155€"), ("NaN", "1.155€"), ("", "1.155€"), ("100", "0€"), ("2.5", "1.287€"), ("-5", "1.320€")];
        // The order matters, because a refused text keeps the price of the one before: 12,5 gives
        // 1155, and 101, NaN and the empty text leave it there. A negative discount is not refused
        // but counts as none: after 2.5, -5 gives 1320 and not 1287.
        foreach (var (typed, price) in discounts)
            Assert.Contains(price, app.Fill(Discount, typed).Press(Key.Enter).Texts);

        // Enter is not pressed after the 50, yet the budget must carry it: half of 1320 is 660.
        app.Fill(Discount, "50").FillBudgetForm().Tap("ENVIAR").WaitForText(Sent);
        Assert.Equal("660", LastBudget(app, "finalPriceWithDiscount"));
    }

    [Fact]
    public void Without_any_configuration_the_panel_opens_and_one_can_be_loaded()
    {
        using var app = TestApp.Start(StartScene.Prices);
        StoredSettings.SetText(PriceModel.PRICE_CONFIG_LOCAL, "damaged");
        app.Server.GoDown();
        app.WaitForText("No hay ninguna tarifa cargada. ERROR: ").Screenshot("price-none").Server.ComeBack();
        Assert.Single(app.Texts, text => text.Contains("ERROR: "));

        // A divisor of zero makes the configuration unusable. The message must name the field, and
        // the stored text must stay as it was.
        app.Server.Edit(Large, config => config["flatBaseDivisor"] = 0);
        app.Tap("Reintentar").WaitForText("LIST LOADED").Tap("Elige una tarifa").Tap("Grandes promociones").Tap("Cargar");
        app.WaitForText("flatBaseDivisor");
        Assert.Equal("damaged", StoredSettings.GetText(PriceModel.PRICE_CONFIG_LOCAL));

        app.Tap("Grandes promociones").Tap("Tarifa general").Tap("Cargar").Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("1.320€");
    }

    [Fact]
    public void A_load_waits_for_the_one_under_way()
    {
        using var app = TestApp.Start(StartScene.Prices);
        var held = app.Server.Hold(Large);
        app.Tap(Panel).Tap("Elige una tarifa").Tap("Grandes promociones").Tap("Cargar").WaitForText("Cargando la tarifa");
        // The panel is closed and opened again while the configuration is held back. The list has
        // been asked for once, and the second request must not go out until that load ends.
        app.Tap(Panel).Tap(Panel).WaitForText("LOADING CONFIGURATIONS...").Wait(1);
        Assert.Single(app.Server.Received(List));

        held.Release();

        app.WaitForText("Precios para grandes promociones").WaitFor(() => app.Server.Received(List).Count == 2).Tap("SIGUIENTE");
    }

    [Fact]
    public void A_budget_goes_out_with_absent_texts_empty_and_its_failure_shows_after_closing()
    {
        using var app = TestApp.Start(StartScene.Prices);
        // Without a version the budget must carry an empty text, and without user data the form
        // asks for nothing but the checkbox. The price of 100000000 becomes 132000000, which must
        // be written out in plain digits.
        app.Server.Edit(General, config =>
        {
            config.AsObject().Remove("version");
            config["prices"] = JsonNode.Parse("""[{"price": 100000000, "required": true, "showInSummary": true}]""");
            config["screens"]!["screen3"]!["userData"] = new JsonArray();
        });
        app.Server.Hold(Budget);

        app.Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("132.000.000€").Tap("Checkbox").Tap("ENVIAR").WaitForText("Enviando...").Tap("Cerrar");

        Assert.Equal(("", "132000000"), (LastBudget(app, "priceConfigVersion"), LastBudget(app, "finalPrice")));
        Assert.DoesNotContain("null", app.Server.Received(Budget)[0]["json"]);
        // The held post fails only now, when the form is already closed, and the message must
        // still appear.
        app.Server.GoDown();
        app.WaitForText(NotSent);
    }

    /// <summary>
    /// Takes the latest post, so it needs at least one to have arrived. The cast fails on a number,
    /// which makes it a check that the value was sent as a string.
    /// </summary>
    static string? LastBudget(TestApp app, string key) => (string?)JsonNode.Parse(app.Server.Received(Budget)[^1]["json"]!)!["budget"]![key];

    // Reading a value as a string fails for any other kind of scalar.
    static IEnumerable<string> Members(JsonNode? node) =>
        node!.AsObject().Select(member => member.Value is JsonArray ? member.Key : $"{member.Key}={(string?)member.Value}");
}
