/*
 * Builds the two place screens, for a sales office and for a promotion's location. Both go through
 * Place, which lays out the texts, rows and buttons and returns handles to them in Parts; each
 * template then copies those handles into the properties that its view reads. The list of rows
 * starts empty: the shared library holds the row templates, and PlaceView spawns them once it has
 * data.
 */
using com.kestrova.view.shared;

namespace Kestrova.Application.Templates;

static class PlaceTemplates
{
    /// <summary>
    /// Stands above the two templates because static fields are initialised in textual order. Only
    /// phone and web are made to open something, matching the two row signals that PlaceView
    /// listens to.
    /// </summary>
    static readonly LocationInfoLibrary library = new(
        Phone: Info(Icons.Phone, opens: true),
        Address: Info(Icons.Pin, opens: false),
        Email: Info(Icons.Mail, opens: false),
        Web: Info(Icons.Globe, opens: true));

    /// <summary>
    /// Place runs before the argument of With is evaluated, so parts is filled by the time its
    /// fields are copied.
    /// </summary>
    public static readonly Template Office = new("View_Office", () =>
        Place("Oficina de ventas", extra: null, out var parts)
            .With(new OfficeProperties
            {
                WebViewReference = parts.Map,
                Title = parts.Title,
                Description = parts.Description,
                ContainerItems = parts.Rows,
                ViewMapButon = parts.ViewMap,
                DirectionMapButon = parts.Directions,
                BackButon = parts.Back,
                LocationInfoLibrary = library,
            }));

    /// <summary>
    /// The office button starts hidden, and LocationView shows it only for a location that has an
    /// office description. Holding puts the popup into the same template, so LocationView has
    /// nothing to spawn.
    /// </summary>
    public static readonly Template Location = new("View_Location", () =>
        Place("Ubicación", Ui.SecondaryButton("Oficina de ventas", Icons.Info).Hidden().Out(out Button about), out var parts)
            .Holding(OfficeDescription().Out(out OfficeDescriptionProperties popup))
            .With(new LocationProperties
            {
                WebViewReference = parts.Map,
                Title = parts.Title,
                Description = parts.Description,
                ContainerItems = parts.Rows,
                ViewMapButon = parts.ViewMap,
                DirectionMapButon = parts.Directions,
                OfficeDescriptionButon = about,
                BackButon = parts.Back,
                LocationInfoLibrary = library,
                OfficeDescription = popup,
            }));

    /// <summary>
    /// The title and description written here are what a visitor reads when PlaceView gets no
    /// location, since it then returns before it replaces them.
    /// </summary>
    static SceneObject Place(string kind, SceneObject? extra, out Parts parts)
    {
        var details = SharedScreens.PlaceDetails(
                out var back,
                Ui.DialogBody(
                    Ui.Column(Ui.Caption(kind), Ui.Hero("Sin datos").Out(out Label title)).Gap(8),
                    Ui.Paragraph("No tenemos información de este lugar.").Ink(Palette.Muted).Out(out Label description),
                    Ui.Column().Gap(0).Pad(new(Top: 8)).Out(out var rows)),
                extra,
                Ui.SecondaryButton("Abrir el mapa", Icons.Map).Out(out Button viewMap),
                Ui.PrimaryButton("Cómo llegar", Icons.Compass).Out(out Button directions))
            .With(new VerticalLayoutGroupModifier { Padding = (2 * Metrics.Edge, Metrics.Edge) });
        var screen = SharedScreens.PlaceScreen(details, out var map);
        // Filled last, because the map's rectangle is known only after PlaceScreen has wrapped the
        // details.
        parts = new(map.Rect, title, description, rows, viewMap, directions, back);
        return screen;
    }

    static Template Info(Glyph icon, bool opens) => new("LocationInfo", () =>
    {
        var row = Ui.DetailRow(icon, opens).Out(out Label text);
        // Get finds no button on a row that is only to be read, so Button is null there and
        // LocationInfoView wires no click.
        return row.With(new LocationInfoProperties { Text = text, Button = row.Get<Button>() });
    });

    static SceneObject OfficeDescription() =>
        TemplateParts.Panel("Office description", "Oficina de ventas", out var close, out _, Ui.Paragraph().Out(out Label text))
            .With(new OfficeDescriptionProperties { CloseButton = close, Description = text });

    readonly record struct Parts(UiRect Map, Label Title, Label Description, SceneObject Rows, Button ViewMap, Button Directions, Button Back);
}
