/*
 * Walks through the app's starts once for each window size and stops at the main screens. At each
 * stop Look waits for rest, checks the layout, saves a picture and hands the app back, so that the
 * walk goes on in the same chain. A line therefore examines the screen that the line before it
 * arrived at, and its own taps lead to the next one.
 */
using Kestrova.Application.Views.Promotion;
using Kestrova.Desktop;
using static com.kestrova.config.ButtonType;

namespace Kestrova.Tests;

/// <summary>The main screens of each start, at the tablet, phone-like and wide sizes that the screens are made for.</summary>
public class SizesJourney
{
    /// <summary>
    /// Width and height. Pictures are named by width alone, as in "intro-1334", so two sizes of
    /// equal width would overwrite each other's pictures.
    /// </summary>
    public static readonly TheoryData<int, int> Sizes = new() { { 1024, 768 }, { 1334, 750 }, { 1770, 750 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_lobby_a_promotion_and_the_customizer_fit_the_window(int width, int height)
    {
        using var app = TestApp.Start(width: width, height: height);
        // The names given to Look have to differ across all the tests here, because they run at
        // the same widths; hence "menu" here and "menu-promotion" further down.
        Look(app.WaitForText("Te damos la bienvenida"), "welcome").EnterLobby();
        Look(app, "lobby").Tap("Menú").Tap("OFICINAS DE VENTA");
        Look(app, "menu").Tap("Oficina de Sitges").WaitForText("Paseo de las Gaviotas");
        Look(app, "office").Tap("Volver").Tap("Contacto");
        Look(app, "contact").Tap("Solicitar información");
        // The form must be gone before "Compartir" is tapped, or the tap could come while it still
        // covers the screen.
        Look(app, "lead-form").Tap("Cerrar").WaitUntilGone("Solicita información").Tap("Compartir").WaitForText("Blog");
        Look(app, "share").Tap("Cerrar").Tap("Menú").Tap("Aviso legal").WaitForText("una empresa ficticia");
        Look(app, "legal").Tap("Cerrar").WaitUntilGone("una empresa ficticia");

        app.OpenPromotion().WaitForText("Viviendas de 1 a 3 dormitorios");
        Look(app, "intro").Tap("Entrar").WaitForScreen<AerialView>();
        Look(app, "aerial").Tap("Ver el edificio").WaitForScreen<OrbitView>();
        Look(app, "orbit").ChooseInMenu("GALERÍA");
        Look(app, "menu-promotion").Tap("UBICACIÓN").WaitForText("Camino del Faro Viejo");
        Look(app, "location").Tap("Volver").WaitForScreen<OrbitView>().ChooseInMenu("Salir").WaitForText("Destacadas");

        // From here the walk enters the customizer from the lobby's entry for the same promotion,
        // and waits for its rooms before the first look.
        app.Tap("Mirador del Faro").Tap("Personalizar").WaitForRooms();
        Look(app, "customizer").OpenRoom("Salón").Choose("Suelo", "Nogal");
        Look(app, "customizer-options").Menu("Acceso clientes").Fill("Usuario", "lucia");
        Look(app, "customizer-login").Tap("Cerrar").OpenSummary();
        Look(app, "customizer-summary");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_city_lobby_and_a_project_fit_the_window(int width, int height)
    {
        using var app = TestApp.Start(StartScene.City, width, height);
        Look(app.WaitForText(ProjectVisit.Cities), "cities").Tap("Barcelona").WaitForText("Las Hilanderas");
        Look(app, "city-projects").Tap("Contacto").WaitForText("¿Hablamos?");
        Look(app, "city-contact").Tap("Promociones").Tap("Mirador del Faro").WaitForText("En venta · Ático");
        // In this start WaitForScreen takes a ButtonType constant, where the promotion walk above
        // names a view type.
        Look(app, "city-project-panel").Tap("Entrar").WaitForScreen(INTRO_VIEW);
        Look(app, "project-intro").BeginTour();
        Look(app, "project-orbit").Tap("Menú");
        Look(app, "project-menu").Tap("Me interesa").WaitForScreen(LEAD_ADQUISITION_VIEW);
        Look(app, "project-lead").Tap("Encontrar mi vivienda").WaitForText("Dormitorios");
        Look(app, "project-lead-rooms").Tap("Volver al edificio").WaitForScreen(ORBIT_VIEW);
        app.Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON);
        Look(app, "project-room").Back().WaitForScreen(ORBIT_VIEW).Tap("Menú").Tap("Galería").WaitForText("La piscina");
        Look(app, "project-gallery").Tap("Volver").WaitForScreen(ORBIT_VIEW).Tap("Menú").Tap("Ubicación");
        // The argument is evaluated first, so the location screen has arrived before Look judges
        // it.
        Look(app.WaitForScreen(LOCATION_VIEW), "project-location").Back().WaitForScreen(ORBIT_VIEW).Tap("Contacto");
        Look(app, "project-contact");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_price_configurator_fits_the_window(int width, int height)
    {
        using var app = TestApp.Start(StartScene.Prices, width, height);
        // "Combo1" is tapped to open its list, and near keeps the "2" to that list.
        app.Fill("Superficie construida (m²)", "2500").Fill("Número de viviendas", "30").Tap("Combo1").Tap("2", near: "Combo1");
        Look(app, "price-inputs").Tap("SIGUIENTE").Tap("Web básica");
        // The euro sign is the signal that the calculated result is on screen.
        Look(app, "price-items").Tap("CALCULAR").WaitForText("€");
        Look(app, "price-summary").Tap("Tarifas y comercial");
        Look(app, "price-panel");
    }

    /// <summary>Checks the screen once it has come to rest, and keeps its picture as NAME-WIDTH.</summary>
    static TestApp Look(TestApp app, string screen) =>
        app.Settle().ShouldBeLaidOut().Screenshot($"{screen}-{Display.Width}");
}
