/*
 * Registers the two cards a web view shows in place of its map, one while it loads and one when it
 * cannot be shown, each built on demand by the same centred notice under a map icon.
 */
namespace Kestrova.Theme;

/// <summary>What a <see cref="WebView"/> shows while it has no map.</summary>
public static class WebViewCards
{
    public static void Register()
    {
        ResourceCatalog.Register(WebView.LoadingTemplate, () => Notice(Ui.Note("Cargando el mapa…")));
        ResourceCatalog.Register(WebView.FallbackTemplate, () => Notice(
            Ui.Heading("No podemos mostrar el mapa aquí").AlignText(Align.Center),
            Ui.SecondaryButton("Abrir en el navegador", Icons.External)));
    }

    static SceneObject Notice(params IEnumerable<SceneObject?> parts) =>
        Ui.Group(Ui.Column(Ui.Icon(Icons.Map, Palette.Muted, 40)).Holding(parts).Across(Align.Center).At(Anchor.Center, 24))
            .Fill().Background(Palette.Paper);
}
