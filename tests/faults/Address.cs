using AppAssetsCode.Properties.Lobby;
using com.kestrova;
using com.kestrova.config;
using com.kestrova.lobby.view;
using com.kestrova.model;
using Kestrova.Application.Views.Promotion;
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>An address that one of the three starts fetches, and the way to the place where it serves.</summary>
/// <param name="Path">Its path's ending, as the stand-in server takes it.</param>
/// <param name="GoThere">From the start of the app to the touch that fetches it. It must get that far while the address fails.</param>
/// <param name="Works">Whether what the address serves is there and shown as done.</param>
public sealed record Address(StartScene Start, string Path, Action<TestApp> GoThere, Func<TestApp, bool> Works)
{
    /// <summary>What the user does, where the failure left them, once the server is well. Without it they start again.</summary>
    public Action<TestApp>? TryAgain { get; init; }

    /// <summary>Whether what the server answers is read. A post whose answer is not has arrived with any success.</summary>
    public bool IsRead { get; init; } = true;

    public override string ToString() => $"{Start} {Path}";

    public static readonly Address[] All =
    [
        // The newer lobby.
        new(StartScene.Lobby, "api/init.php", _ => { }, app => app.Sees("Comenzar")) { TryAgain = app => app.Tap("Reintentar") },
        new(StartScene.Lobby, "lobby/card_mar.jpg", app => app.EnterLobby(),
            app => Stage.All<PromotionTileProperties>().Any(tile => tile.TitleOneText.Text == PromotionSteps.Full && tile.Image.Texture is not null)),
        new(StartScene.Lobby, "mirador/promotion.json", OpenPromotion, Shows<IntroView>) { TryAgain = OpenPromotionAgain },
        new(StartScene.Lobby, "mirador/images.zip", OpenPromotion, Shows<IntroView>) { TryAgain = OpenPromotionAgain },
        new(StartScene.Lobby, "building.kvr", OpenPromotion, Shows<IntroView>) { TryAgain = OpenPromotionAgain },
        new(StartScene.Lobby, "app_get_customizer_assets.php", OpenCustomizer, CustomizerIsPainted) { TryAgain = OpenCustomizerAgain },
        new(StartScene.Lobby, "app_budget_load_config.php", OpenCustomizer, CustomizerIsPainted) { TryAgain = OpenCustomizerAgain },
        new(StartScene.Lobby, "customizer/pictures.zip", OpenCustomizer, CustomizerIsPainted) { TryAgain = WaitForRetry },
        new(StartScene.Lobby, "app_budget_save_config.php", SaveConfiguration,
            app => !app.Sees("SaveConfigurationPopup") && DataFolder.ListFiles(DataFolder.PathOf("mirador/customizer/customizer_json")).Length == 1),
        new(StartScene.Lobby, "forms/form.php",
            app => app.EnterLobby().Tap("Contacto").Tap("Solicitar información").FillLeadForm().Tap("Enviar"),
            app => app.Sees("hemos recibido tu solicitud")) { TryAgain = app => app.Tap("Enviar"), IsRead = false },

        // The city lobby and the project viewer.
        new(StartScene.City, "builder/init.php", _ => { }, app => app.Sees(ProjectVisit.Cities)) { TryAgain = WaitForRetry },
        new(StartScene.City, "images/card_mar.jpg", app => app.Tap("Barcelona"),
            app => Stage.All<ProjectThumbView>().Any(card => card.title.Text == PromotionSteps.Full && card.thumbImage.Texture is not null)),
        new(StartScene.City, "faro/project.json", app => app.EnterProject(), ShowsProject) { TryAgain = WaitForRetry },
        new(StartScene.City, "faro/images.zip", app => app.EnterProject(), ShowsProject) { TryAgain = WaitForRetry },
        new(StartScene.City, "models/android/building-4", app => app.EnterProject(), ShowsProject) { TryAgain = WaitForRetry },
        new(StartScene.City, "models/atico-2", app => OpenProject(app).BeginTour().TapMarker("atico"),
            app => ShowsScreen(ButtonType.AXONOMETRIC)(app) && Stage.Find("atico")?.AllBelow<MeshRenderer>() is [_, ..]),
        new(StartScene.City, "booking_form.php",
            app => OpenProject(app, "Las Hilanderas").BeginTour().Tap("Menú").Tap("Me interesa").WaitForScreen(ButtonType.LEAD_ADQUISITION_VIEW)
                .Fill("Nombre", "Begoña").Fill("Correo electrónico", "bego@example.com").Fill("Teléfono", "600123456").Tap("Checkbox")
                .Tap("Enviar"),
            app => app.Sees("Gracias por contactar con nosotros.")) { TryAgain = app => app.Tap("Enviar"), IsRead = false },
        new(StartScene.City, "contact_form.php",
            app => app.Tap("Madrid").Tap("Contacto").Fill("Nombre", "Begoña").Fill("Correo electrónico", "bego@example.com")
                .Fill("Teléfono", "600123456").Tap("Checkbox").Tap("Enviar"),
            app => app.Sees("Gracias por contactar con nosotros.")) { TryAgain = app => app.Tap("Enviar"), IsRead = false },

        // The price configurator.
        new(StartScene.Prices, "prices_v1.0.json", _ => { }, app => app.Sees("SIGUIENTE") && !app.Sees("No hay ninguna tarifa"))
        {
            TryAgain = app => app.Tap("Reintentar").WaitForText("LIST LOADED").Tap("Elige una tarifa").Tap("Tarifa general").Tap("Cargar"),
        },
        new(StartScene.Prices, "priceConfigs.json", app => app.Tap("Tarifas y comercial"), app => app.Sees("CONFIGURATIONS LIST LOADED!")),
        new(StartScene.Prices, "budget/create_budget.php",
            app => app.Tap("SIGUIENTE").Tap("CALCULAR").WaitForText("1.320€").FillBudgetForm().Tap("ENVIAR"),
            app => app.Sees("Presupuesto enviado."))
        {
            TryAgain = app => app.Tap("ENVIAR"),
            IsRead = false,
        },
    ];

    // Where the app goes on trying by itself.
    static void WaitForRetry(TestApp app)
    {
    }

    static void OpenPromotionAgain(TestApp app) => app.Tap("Aceptar").Tap("Todas").Tap(PromotionSteps.Full).Tap("Ver promoción");

    static void OpenPromotion(TestApp app) => app.EnterLobby().Tap(PromotionSteps.Full).Tap("Ver promoción");

    // A document that came whole but damaged stops the customizer's loading; a failed request is tried again.
    static void OpenCustomizerAgain(TestApp app)
    {
        if (app.Sees(Kestrova.Framework.Commands.FailureText.Damaged))
            app.Tap("Cancelar").Tap("Todas").Tap(PromotionSteps.Full).Tap("Personalizar");
    }

    static void OpenCustomizer(TestApp app) => app.EnterLobby().Tap(PromotionSteps.Full).Tap("Personalizar");

    static void SaveConfiguration(TestApp app)
    {
        OpenCustomizer(app);
        app.WaitFor(() => CustomizerIsPainted(app)).Menu("Guardar").Fill("Nombre", "Mi casa").Press(Key.Enter);
    }

    static bool Shows<TView>(TestApp app) where TView : class => Stage.All<TView>().Count == 1 && Stage.Find("Loading") is null;

    static TestApp OpenProject(TestApp app, string title = PromotionSteps.Full) =>
        app.EnterProject(title: title).WaitForScreen(ButtonType.INTRO_VIEW);

    static bool ShowsProject(TestApp app) => ShowsScreen(ButtonType.INTRO_VIEW)(app);

    static Func<TestApp, bool> ShowsScreen(ButtonType screen) => _ =>
        Stage.All<AppRoot>() is [{ Context: { } context }] && context.Injector.Get<IAppModel>().currentScreen == screen;

    static bool CustomizerIsPainted(TestApp app) =>
        Stage.Find("CustomizerView")?.Get<CanvasGroup>() is { Interactable: true } && app.Sees("ListMenuItem");
}
