/*
 * Builds one canvas with three cards side by side, a form, lists and pictures, and gives access to
 * the controls in them through fields that Out fills while the tree is put together. Clicks on the
 * heeded buttons and picks in the dropdown add a text to Heard, so a caller can work a control and
 * then read what reached its handler. All the building is done in the constructor, and the caller
 * has to put Root on a stage.
 */
using Kestrova.Theme;

namespace Kestrova.Tests;

/// <summary>One screen with every control on it.</summary>
sealed class ControlsShowcase
{
    public readonly SceneObject Root;
    public readonly TextInput Name, Password, Comment;
    public readonly Toggle Consent;
    public readonly Dropdown City;
    public readonly Accordion Accordion;
    public readonly ScrollView List;
    public readonly Image Picture, Progress;
    public readonly Label Legal;
    /// <summary>
    /// In the order of the events: the label of a button that went through Heeded, "Cerrar" for the
    /// close button, or "Ciudad" with the picked index.
    /// </summary>
    public readonly List<string> Heard = [];

    public ControlsShowcase()
    {
        var form = Ui.Column(
            Ui.Title("Formulario"),
            Ui.Labelled("Nombre", Ui.Input("Tu nombre").Out(out Name)),
            Ui.Labelled("Contraseña", Ui.Input("Tu clave", KeyboardKind.Password).Out(out Password)),
            Ui.Labelled("Comentario", Ui.Input("Escribe aquí", multiline: true).Out(out Comment)),
            Ui.Dropdown("Ciudad").Out(out City),
            Ui.Checkbox("Acepto la <link=\"privacy\">política de privacidad</link> y el <b>aviso legal</b>").Out(out Consent).Out(out Legal),
            Ui.Message("Revisa el <i>correo</i>."),
            Ui.Actions(
                Heeded(Ui.SecondaryButton("Borrar").Set<Button>(button => button.Interactable = false)),
                Heeded(Ui.PrimaryButton("Enviar"))));

        var lists = Ui.Column(
            Ui.Row(Ui.Chip("Todas").Set<Choice>(choice => choice.IsChosen = true), Ui.Chip("En venta"), Ui.Tag("Nuevo", Palette.Ink)),
            Ui.Column().Gap(0).With(new Accordion(), out Accordion),
            Ui.Rule(),
            Ui.Scroll(Ui.Column(Enumerable.Range(1, 30).Select(n => Heeded(Ui.ListRow($"Vivienda {n}", Icons.Home, Icons.Right)))).Gap(0))
                .Grow().Out(out List));

        // Reflection over the public fields of Icons makes a new icon appear here by itself. A
        // field there that is not static or holds no Glyph would make this line throw.
        var glyphs = typeof(Icons).GetFields().Select(field => Ui.Icon((Glyph)field.GetValue(null)!, size: 24));
        var pictures = Ui.Column(
            Ui.Wordmark(),
            Ui.Picture(Metrics.CardRadius).Aspect(1.5f).Out(out Picture).Holding(
                Ui.GlassButton("Ver", Icons.Expand).At(Anchor.Bottom, 12),
                Ui.CloseButton(onGlass: true).At(Anchor.Top, 12).OnClick(() => Heard.Add("Cerrar"))),
            Ui.Paragraph("Un texto largo que no cabe en dos líneas termina en puntos suspensivos y no invade nunca a sus vecinos.").Lines(2),
            Ui.ProgressBar(out Progress),
            Ui.Tiles(8, glyphs).Gap(14));

        Root = Ui.Canvas("Controls", 0, Ui.Row(new[] { form, lists, pictures }.Select(column => column.Pad(24).Card().Grow()))
            .Gap(24).Across(Align.Stretch).Pad(Metrics.Edge).Background(Palette.Paper));

        // City, Accordion and Progress are null until their Out has run, so their contents can be
        // added only after the tree is built.
        Array.ForEach(["Bilbao", "Cádiz", "Málaga"], City.AddItem);
        City.Picked += index => Heard.Add($"Ciudad {index}");
        Accordion.Add(Ui.ListRow("Suelos", trailing: Icons.Down), Swatches("Roble"));
        Accordion.Add(Ui.ListRow("Paredes", trailing: Icons.Down), Swatches("Arena"));
        Progress.Fill = 0.5f;
    }

    SceneObject Swatches(string name) =>
        Ui.Tiles(3, Enumerable.Range(1, 3).Select(n =>
            Heeded(Ui.Note($"{name} {n}").AlignText(Align.Center).Aspect(1).Background(Palette.Paper, 8).AsButton()))).Pad(8);

    /// <summary>
    /// The label is looked up at the click, not now, so Heard gets the text that the button shows
    /// at that moment.
    /// </summary>
    SceneObject Heeded(SceneObject button) => button.OnClick(() => Heard.Add(button.GetBelow<Label>()!.Text));
}
