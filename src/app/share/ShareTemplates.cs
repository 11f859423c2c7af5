/*
 * Builds the share panel and holds the button template of each social network. The panel starts
 * without buttons: its properties carry the empty tile container and the library, from which the
 * buttons are to be made.
 */
namespace Kestrova.Application.Templates;

static class ShareTemplates
{
    /// <summary>
    /// One library serves every panel. Each template holds a factory, so declaring it here builds
    /// no button yet.
    /// </summary>
    static readonly SocialNetworkButtonLibrary library = new(
        Facebook: Network("Facebook", new("M16 4h-2q-3 0-3 3v13M7.5 10.5H15.5")),
        Twitter: Network("Twitter", new("M10 4L8 20M16 4l-2 16M5 9h15M4 15h15")),
        Instagram: Network("Instagram", Icons.Camera),
        LinkedIn: Network("LinkedIn", new("M6 10v9M6 5.5v.1M11 19v-9M11 14q0-4 4-4t3.5 4v5")),
        YouTube: Network("YouTube", new("M3.5 6h17v12h-17zM10.5 9.5v5l4-2.5z")),
        Blog: Network("Blog", Icons.Document),
        GooglePlus: Network("Google+", Icons.Plus),
        Email: Network("Correo", Icons.Mail),
        Sms: Network("SMS", Icons.Message),
        Whatsapp: Network("WhatsApp", Icons.Phone));

    /// <summary>
    /// Builds a new panel at each call, for the caller to place in its own tree.
    /// </summary>
    public static SceneObject Panel() =>
        TemplateParts.Panel("Share", "Comparte", out var close, out var group, Ui.Tiles(3).Out(out var buttons))
            .With(new SocialNetworkProperties
            {
                ContainerButtons = buttons,
                CloseButton = close,
                CanvasGroup = group,
                SocialNetworkButtonLibrary = library,
            });

    /// <summary>
    /// The name is both the template's name and the label under the icon, so changing one changes
    /// the other. The label is kept to a single line to fit the fixed height of the tile.
    /// </summary>
    static Template Network(string name, Glyph icon) => new(name, () =>
        Ui.Column(Ui.Icon(icon, size: 28), Ui.Text(name, Fonts.Small).Lines(1))
            .Gap(10).Across(Align.Center).Along(Align.Center).Height(100).Background(Palette.Paper, Metrics.ControlRadius)
            .AsButton().Out(out Button button)
            .With(new SocialNetworkButtonProperties { Button = button }));
}
