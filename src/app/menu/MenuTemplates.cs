/*
 * Describes how the side menu is built, in one form for the lobby and one for a promotion. Both go
 * through Menu and differ only in the opening button and its place. Menu puts the small builders
 * below together, catches the objects that code must reach and hands them over in MenuProperties.
 * The entry list starts empty: MenuView spawns entries into it from the library, whose three
 * templates come from Entry. Texts left out here, such as titles and the greeting, are for the
 * views to set.
 */
namespace Kestrova.Application.Templates;

public static class MenuTemplates
{
    /// <summary>
    /// With padding of 16 on either side, 336 remains for the content. The entry list spans the
    /// full 368 and pads itself by 16 again, so its entries are 336 wide like the rest. The panel
    /// appears from half its width to the left, at -184.
    /// </summary>
    const float PanelWidth = 368;

    /// <summary>
    /// Inner entries are spawned into the same list as their parent, not inside it, so only the
    /// deeper indent of 32 against 16 and the lighter template tell them apart.
    /// </summary>
    static readonly MenuOptionLibrary library = new(
        MenuOptionPrefab: Entry("MenuOption", Fonts.Action, indent: 16),
        SubMenuTitlePrefab: Entry("SubMenuTitle", Fonts.Action, indent: 16),
        SubmenuOptionsPrefab: Entry("SubMenuOption", Fonts.Body, indent: 32));

    /// <summary>The lobby's menu, whose button stands in the top bar.</summary>
    public static readonly Template OverPaper = new(PrefabNames.View_Menu, () =>
        Menu(Ui.IconButton(Icons.Menu, "Menú"), new(Left: 22, Top: (Metrics.BarHeight - Metrics.Touch) / 2)));

    /// <summary>A promotion's menu, whose button and title lie on glass in the top left corner.</summary>
    public static readonly Template OverPicture = new(PrefabNames.View_Menu, () =>
        Menu(Ui.GlassIconButton(Icons.Menu, "Menú"), Metrics.Edge));

    /// <summary>
    /// The opener must carry a Button, since Out takes one from it. The Outside button and the
    /// panel's column share one group, so a single switch on that group shows or hides both. The
    /// group starts hidden but the dim does not; MenuView.Initialize turns the dim off through
    /// HideMenu. Each out variable is set before the closing With call reads it. The contact and
    /// share panels stand beside the group, not in it, so closing the menu must hide them
    /// separately.
    /// </summary>
    static SceneObject Menu(SceneObject opener, Insets corner) =>
        Ui.Group(
                Ui.Row(opener.Out(out Button open), ClosedTitle().Out(out PromotionTitleProperties closedTitle)).At(Anchor.TopLeft, corner),
                Ui.Box(Palette.Dim).Decorative().Out(out Image dim),
                Ui.Group(
                        Ui.Group().Named("Outside").With(new Button { TakesFocus = false }, out var outside),
                        Ui.Column(
                                Ui.Row(
                                        Ui.Wordmark().Height(Metrics.Touch).Grow().Out(out var logo),
                                        OpenTitle().Grow().Out(out PromotionTitleProperties title),
                                        Ui.CloseButton().Out(out Button close))
                                    .Across(Align.Start).Pad(new(Left: 16, Bottom: 8)),
                                ClientAccess().Out(out ClientAccessProperties access),
                                Entries(out var entries),
                                Ui.Column(
                                        Ui.Rule(),
                                        Ui.SecondaryButton("Reservar vivienda").Out(out Button reserve),
                                        Ui.PrimaryButton("Personalizar vivienda", Icons.Paint).Out(out Button customizer))
                                    .Pad((16, 0)),
                                Ui.Tiles(2,
                                        FootRow("Contacto", Icons.Message).Out(out Button contactButton),
                                        FootRow("Compartir", Icons.Share).Out(out Button shareButton),
                                        FootRow("Aviso legal", Icons.Document).Out(out Button legal),
                                        FootRow("Salir", Icons.Exit).Out(out Button exit))
                                    .Gap(0))
                            .Gap(8).Pad(16).At(Anchor.LeftEdge).Width(PanelWidth).Background(Palette.Card).Appearing(fromX: -PanelWidth / 2))
                    .Named("Panel").Hidden().Out(out var panel),
                ContactTemplates.Panel().Out(out ContactProperties contact),
                ShareTemplates.Panel().Out(out SocialNetworkProperties share))
            .With(new MenuProperties
            {
                OpenMenuButton = open,
                CloseMenuButton = close,
                BackgroundButton = outside,
                OverlayImage = dim,
                Panel = panel,
                PromotionTitle = title,
                PromotionTitleMenuClosed = closedTitle,
                LogoBuilder = logo,
                ClientAccess = access,
                ContainerItems = entries,
                MenuOptionLibrary = library,
                ReserveFlatButton = reserve,
                CustomizerButton = customizer,
                LegalAdviceButton = legal,
                ExitButton = exit,
                SocialNetworkButton = shareButton,
                ContactButton = contactButton,
                SocialNetwork = share,
                Contact = contact,
            });

    // The list reaches into the panel's padding, so that its bar runs beside the entries and not over them.
    static SceneObject Entries(out SceneObject list) =>
        Ui.Group(Ui.Scroll(Ui.Column().Gap(2).Pad((16, 4)).Out(out list)).Fill((-16, 0))).Grow();

    /// <summary>
    /// Carries the same properties type as ClosedTitle, so that MenuView can fill both titles with
    /// the same call. ClosedTitle keeps a hidden description label for that reason, as the property
    /// is required.
    /// </summary>
    static SceneObject OpenTitle() =>
        Ui.Column(Ui.Title().Lines(2).Out(out Label title), Ui.Note().Lines(2).Out(out Label description)).Gap(4).Pad(new(Top: 6))
            .With(new PromotionTitleProperties { Title = title, Description = description });

    // Over the view only the name is shown, to leave the view alone.
    static SceneObject ClosedTitle() =>
        Ui.Row(Ui.Text(null, Fonts.Strong, Color.White).Lines(1).Out(out Label title), Ui.Note().Hidden().Out(out Label description))
            .Height(Metrics.Touch).MaxWidth(360).Pad((18, 0)).Glass(Metrics.Round).Decorative()
            .With(new PromotionTitleProperties { Title = title, Description = description });

    /// <summary>
    /// Both buttons are built visible. ClientAccessView leaves at most one of them on once it has
    /// been told to disable or to offer access.
    /// </summary>
    static SceneObject ClientAccess() =>
        Ui.Row(
                Ui.Caption().Grow().Out(out Label greeting),
                Ui.QuietButton("Entrar").Out(out Button signIn),
                Ui.QuietButton("Cerrar sesión").Out(out Button signOut))
            .Pad(new(Left: 16))
            .With(new ClientAccessProperties { Title = greeting, SignInButton = signIn, SignOutButton = signOut });

    /// <summary>
    /// A minimum height, not a fixed one, so a row can grow beyond the touch size.
    /// </summary>
    static SceneObject FootRow(string caption, Glyph icon) => Ui.ListRow(caption, icon).MinHeight(Metrics.Touch);

    /// <summary>
    /// Marker, plus and minus start hidden, and MenuOptionView.Show turns on the one that fits. A
    /// selected plain entry shows the marker; an entry with a submenu shows plus while folded and
    /// minus while unfolded, and never the marker. The title is empty until
    /// MenuOptionView.Initialize sets it.
    /// </summary>
    static Template Entry(string name, TextStyle style, float indent) => new(name, () =>
        Ui.Row(
                Ui.Box(Palette.Accent, Metrics.ControlRadius).Named("Marker").Fill().Hidden().Out(out Image marker),
                Ui.Text(null, style).Lines(2).Grow().Out(out Label title),
                Ui.Icon(Icons.Plus, size: 18).Hidden().Out(out var plus),
                Ui.Icon(Icons.Minus, size: 18).Hidden().Out(out var minus))
            .MinHeight(Metrics.Touch).Pad(new(indent, 4, 13, 4)).Background(Color.Clear, Metrics.ControlRadius).AsButton().Out(out Button button)
            .With(new MenuOptionProperties { Button = button, MarkerSelected = marker, PlusImage = plus, MinusImage = minus, Title = title }));
}
