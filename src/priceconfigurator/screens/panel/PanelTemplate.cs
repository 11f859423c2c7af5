/*
 * Builds the panel's card and binds its controls to a PriceConfigPanel. Chooser lays out both
 * columns alike, one for the configurations and one for the sales agents. The template creates the
 * back button, the error text and the retry button together, and the view later switches them by
 * whether there is a configuration.
 */
using com.kestrova.priceconfigurator.view.component;
using static com.kestrova.priceconfigurator.view.screen.PriceConfiguratorTemplate;

namespace com.kestrova.priceconfigurator.view.screen;

static class PanelTemplate
{
    /// <summary>
    /// The retry button takes the place in the foot where the other cards have their way on, with
    /// the loading text between it and the back button.
    /// </summary>
    public static SceneObject Build() =>
        Card("PriceConfigPanel",
            Ui.Title("Tarifas y comercial"),
            Ui.Paragraph().Ink(Palette.Error).Lines(3).Out(out Label missing),
            Ui.Tiles(2,
                Chooser("Tarifa", "Elige una tarifa", "Cargar", "Versión en uso:", out var configs, out var load, out var version),
                Chooser("Comercial", "Elige un comercial", "Guardar", "Comercial actual:", out var agents, out var save, out var agent))
            .Gap(48).Pad((0, 8)),
            Ui.Rule(),
            Foot(
                Ui.SecondaryButton("Volver", Icons.Back).Out(out Button back),
                Ui.Message().Lines(2).Out(out Label loading),
                Ui.SecondaryButton("Reintentar", Icons.Refresh).Out(out Button retry)))
        .With(new PriceConfigPanel
        {
            comboBoxPriceConfigs = configs,
            loadCurrentButton = load,
            version = version,
            comboBoxSalesAgents = agents,
            saveSelectedSalesAgentButton = save,
            currentSalesAgentText = agent,
            loadingText = loading,
            missingConfigText = missing,
            backButton = back,
            retryButton = retry,
        });

    /// <summary>
    /// One column: a labelled dropdown with its button, and below them a note with the value in
    /// use. That value is a dash until the view writes the version or the agent's name there. The
    /// three controls come back as out parameters because the view needs each of them, while the
    /// caller only places the column.
    /// </summary>
    static SceneObject Chooser(string title, string prompt, string action, string state, out Dropdown box, out Button button, out Label value) =>
        Ui.Column(
            Ui.Labelled(title,
                Ui.Row(Ui.Dropdown(prompt).Height(Metrics.ControlHeight).Grow().Out(out box), Ui.SecondaryButton(action).Out(out button))),
            Ui.Row(Ui.Note(state), Ui.Note("–").Ink(Palette.Ink).Lines(1).Out(out value)).Gap(4))
        .Gap(12);
}
