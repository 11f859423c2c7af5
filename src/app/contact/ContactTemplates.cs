/*
 * Builds the contact panel and the templates for its buttons. The panel starts without buttons;
 * ContactView spawns them from the library into the column.
 */
namespace Kestrova.Application.Templates;

static class ContactTemplates
{
    /// <summary>
    /// One library serves all panels, since it holds templates and no scene objects.
    /// </summary>
    static readonly ContactButtonLibrary library = new(
        CallButton: Way(Icons.Phone, "Llamar", "Habla con nuestro equipo de ventas"),
        RequestInfoButton: Way(Icons.Mail, "Solicitar información", "Te respondemos por correo"),
        BookAppointmentButton: Way(Icons.Calendar, "Pedir cita", "Ven a vernos cuando te venga bien"),
        OpenWeb: Way(Icons.Globe, "Visitar la web", "Se abre en tu navegador"));

    public static SceneObject Panel() =>
        TemplateParts.Panel("Contact", "¿Hablamos?", out var close, out var group, Ui.Column().Gap(8).Out(out var buttons))
            .With(new ContactProperties
            {
                ContainerButtons = buttons,
                CloseButton = close,
                CanvasGroup = group,
                ContactButtonLibrary = library,
            });

    /// <summary>
    /// The body runs anew for each spawned button, so every button has its own icon, label and
    /// click handler. The out variables are filled while the row is being built, before With reads
    /// them. Only the caption is handed on as Text: a phone number replaces "Llamar" and leaves the
    /// hint below it alone.
    /// </summary>
    static Template Way(Glyph glyph, string caption, string hint) => new("ContactButton", () =>
        Ui.Row(
                Ui.Icon(glyph, size: 24).Out(out Icon icon),
                Ui.Column(Ui.Text(caption, Fonts.Strong).Lines(1).Out(out Label text), Ui.Note(hint).Lines(1)).Gap(0).Grow(),
                Ui.Icon(Icons.Right, Palette.Muted, 18))
            .Gap(16).Height(72).Pad((20, 0)).Background(Palette.Paper, Metrics.ControlRadius).AsButton().Out(out Button button)
            .With(new ContactButtonProperties { Image = icon, Text = text, Button = button }));
}
