namespace com.kestrova.priceconfigurator.view.screen;

/// <summary>The configurator's frame, a dark band with the title and the steps, and the pieces that its cards share.</summary>
static class PriceConfiguratorTemplate
{
    // Over the lobby's loading screen, since the configurator needs nothing that the lobby loads; under the lobby's popups.
    const int Order = 505;
    const float CardWidth = 960, CardTop = 160, BandHeight = 280;

    static readonly string[] StepNames = ["Promoción", "Servicios", "Presupuesto"];

    public static SceneObject Build()
    {
        SceneObject[] screens = [InputsTemplate.Build(), ItemsTemplate.Build(), SummaryTemplate.Build()];
        SceneObject[] steps = [.. StepNames.Select(Step)];
        return Ui.Canvas("PriceConfiguratorScreen", Order,
            Ui.Box(Palette.Paper).Fill(),
            Ui.Box(Palette.Ink).At(Anchor.TopEdge).Height(BandHeight),
            Ui.Row(
                Ui.Wordmark(Color.White),
                Ui.Spacer(),
                Ui.GlassButton("Tarifas y comercial", Icons.Folder).Border(Palette.Muted).Out(out Button configurations),
                Ui.GlassIconButton(Icons.Close, "Cerrar").Border(Palette.Muted).Out(out Button close))
            .At(Anchor.TopEdge, (Metrics.Edge, 24)),
            Ui.Row(Ui.Title("Presupuestos").Ink(Color.White).Lines(1).Grow().Out(out Label title))
                .Holding(steps).Gap(24).At(Anchor.Top, new(Top: 104)).Width(CardWidth),
            // Every card covers this, so it shows only while a configuration is on its way.
            Ui.Text("Cargando la tarifa…", Fonts.Heading, Palette.Mist).At(Anchor.Top, new(Top: CardTop + 48)))
        .Holding(screens).Holding(PanelTemplate.Build().Out(out component.PriceConfigPanel panel))
        .With(new PriceConfigMainView
        {
            screens = [.. screens.Select(screen => screen.Add<CanvasGroup>())],
            steps = [.. steps.Select(step => step.Add<CanvasGroup>())],
            priceConfigurations = configurations,
            priceConfigPanel = panel,
            homeTitle = title,
            closeButton = close,
        });
    }

    /// <summary>The white sheet on which a screen lies. Its body scrolls when the window is too low.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject?> parts) =>
        Ui.Column(parts).Named(name).Gap(20).Pad((40, 32)).At(Anchor.Top, new(Top: CardTop, Bottom: 24)).Width(CardWidth).Card();

    /// <summary>A card's foot: the way back at the left, and the way on at the right.</summary>
    public static SceneObject Foot(SceneObject? back, SceneObject? message, SceneObject? next) =>
        Ui.Row(back?.AnswersBack(), message?.AlignText(Align.End).Grow() ?? Ui.Spacer(), next?.MinWidth(160)).Gap(24);

    /// <summary>A caption that the configuration lacks leaves the template's own.</summary>
    public static void SetCaption(this Button button, string? caption) =>
        button.Object.Set<Label>(label => label.Text = caption ?? label.Text);

    static SceneObject Step(string name, int index) =>
        Ui.Row(
            Ui.Text($"{index + 1}", Fonts.Action with { Tracking = 0 }, Color.White).AlignText(Align.Center).Size(24, 24)
                .Background(Color.Clear, Metrics.Round).Border(Color.White, 1.5f),
            Ui.Text(name, Fonts.Strong, Color.White));
}
