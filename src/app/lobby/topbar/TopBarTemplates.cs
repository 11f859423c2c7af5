/*
 * Describes how the lobby's top bar is built. TopBar lays out the bar with its heading, panels and
 * welcome sheet, catches through Out the objects that code must reach, and hands them over in
 * LobbyTopBarProperties. The containers for filters and categories start empty; LobbyTopBarView
 * fills them with the help of the two libraries. Category makes the chip templates, which differ
 * only in their glyph.
 */
namespace Kestrova.Application.Templates;

static class TopBarTemplates
{
    static readonly LobbyCategoryLibrary categoryLibrary = new(
        Featured: Category(Icons.Star),
        NearBy: Category(Icons.Pin),
        ComingSoon: Category(Icons.Calendar),
        All: Category(Icons.Building),
        Commercializing: Category(Icons.Home),
        Sold: Category(Icons.Check));

    /// <summary>
    /// InputText is the dropdown's own caption, not a second label, so text written to it appears
    /// in the box itself.
    /// </summary>
    static readonly LobbyFilterLibrary filterLibrary = new(
        DropDown: new("Filter", () => Ui.Dropdown().Width(148).Out(out Dropdown box)
            .With(new LobbyFilterProperties { Dropdown = box, InputText = box.Caption })),
        SearchButton: new("Buscar", () => Ui.IconButton(Icons.Search, "Buscar")));

    /// <summary>
    /// The layout is evaluated before the closing With call, so the out variables are set when the
    /// properties are made. The left padding of 80 leaves room for the lobby's menu button, which
    /// MenuTemplates.OverPaper lays over this bar at 22 from the left.
    /// </summary>
    public static readonly Template TopBar = new(PrefabNames.Component_LobbyTopBar, () =>
        Ui.Column(
                Ui.Row(
                        Ui.Wordmark().Grow(),
                        Ui.QuietButton("Contacto", Icons.Message).Out(out Button contactButton),
                        Ui.QuietButton("Compartir", Icons.Share).Out(out Button shareButton))
                    .Gap(0).Height(Metrics.BarHeight).Pad(new(Left: 80, Right: 16)),
                Ui.Rule(),
                Ui.Column(
                        Ui.Row(
                            Ui.Text("Encuentra tu próxima casa", Fonts.Headline).Lines(1).Grow().Out(out Label header),
                            Ui.Row().Out(out var filters)),
                        Ui.Tiles(0).Out(out var categories))
                    .Pad(new(Metrics.Edge, 22, Metrics.Edge, 6)),
                ContactTemplates.Panel().Out(out ContactProperties contact),
                ShareTemplates.Panel().Out(out SocialNetworkProperties share),
                WelcomeTemplate.Build().Out(out LobbyOverlayProperties welcome))
            .Gap(0)
            .With(new LobbyTopBarProperties
            {
                ContainerCategories = categories,
                ContainerFilters = filters,
                LobbyCategoryLibrary = categoryLibrary,
                LobbyFilterLibrary = filterLibrary,
                HeaderText = header,
                SocialNetworkProperties = share,
                ContactProperties = contact,
                ShareButton = shareButton,
                ContactButton = contactButton,
                Overlay = welcome,
            }));

    static Template Category(Glyph glyph) => new("Category", () =>
    {
        // The title has no text yet, as one template serves whatever category is shown with it.
        // Dimming is turned off because the handler below gives a disabled chip a look of its own.
        var chip = Ui.Row(Ui.Icon(glyph, size: 18).Out(out Icon icon), Ui.Text(null, Fonts.Strong).Lines(1).Out(out Label title))
            .Height(Metrics.Touch).MaxWidth(280).Pad(new(Left: 15, Right: 18))
            .Background(Palette.Card, Metrics.Round).Border(Palette.Line)
            .AsButton().Out(out Button button).Set<ControlLook>(look => look.DimsWhenDisabled = false);
        // An interactable chip has the card fill and line border it was built with; one that is
        // not takes the accent colour for both. Title and icon are not recoloured here.
        button.LookChanged += () => chip
            .Background(button.Interactable ? Palette.Card : Palette.Accent)
            .Border(button.Interactable ? Palette.Line : Palette.Accent);
        return chip.With(new LobbyCategoryProperties
        {
            Title = title,
            Image = icon,
            Button = button,
            SelectedColor = Palette.Ink,
            UnselectedColor = Palette.Muted,
        });
    });
}
