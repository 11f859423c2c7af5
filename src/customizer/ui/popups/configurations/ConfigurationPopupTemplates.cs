/*
 * Lays out the four configuration dialogs and the row for one stored configuration. Each dialog is
 * a Frame with its own parts; the calls that create the controls hand them back through out
 * variables, and only then does With attach the popup component, whose required properties take
 * those controls. No button is wired here: that is left to the Init of each popup.
 */
using ccom.kestrova.customizer.view.popup.component;
using com.kestrova.customizer.view.popup;
using static com.kestrova.customizer.view.PopupTemplates;

namespace com.kestrova.customizer.view;

static class ConfigurationPopupTemplates
{
    public static SceneObject New() =>
        Frame("Nueva configuración", "Volverás a los acabados de serie. Lo que no hayas guardado se perderá.", out var close,
            MainAction("EMPEZAR DE NUEVO", out var confirm))
        .With(new NewConfigurationPopup { closeButton = close, confirmButton = confirm });

    /// <summary>
    /// Limits the name to 60 characters, where Field would otherwise allow 120.
    /// </summary>
    public static SceneObject Save() =>
        Frame("Guardar configuración", "Ponle un nombre para encontrarla cuando vuelvas.", out var close,
            Field("Nombre", out var name, longest: 60),
            MainAction("GUARDAR", out var save))
        .With(new SaveConfigurationPopup { closeButton = close, saveButton = save, inputText = name });

    /// <summary>
    /// Builds both the list and the notice for an empty list; LoadConfigurationPopup.BuildList
    /// fills the one and activates the other only when there are no stored configurations.
    /// </summary>
    public static SceneObject Load() =>
        Frame("Mis configuraciones", "Las que se han guardado en este dispositivo.", out var close,
            Ui.DialogBody(
                Ui.Column(
                    Ui.Note(Translate("Todavía no has guardado ninguna.")).AlignText(Align.Center).Pad(32)
                        .Background(Palette.Paper, Metrics.ControlRadius).Out(out var empty),
                    Ui.Column().Named("StoredConfigs").Gap(6).Out(out var list))
                .Gap(0)),
            Ui.Actions(
                Ui.QuietButton(Translate("Eliminar"), Icons.Trash).Out(out Button delete),
                Ui.Spacer(),
                Ui.PrimaryButton(Translate("CARGAR")).Out(out Button load))
            .Pad(new(Top: 8)))
        .With(new LoadConfigurationPopup
        {
            closeButton = close,
            loadButton = load,
            deleteButton = delete,
            content = list,
            emptyNotice = empty,
        });

    /// <summary>
    /// The whole row is the button. The name grows into the free width while the code is held to
    /// 160, and both keep to one line to fit the fixed height of 52.
    /// </summary>
    public static SceneObject StoredRow() =>
        Ui.Row(
            Ui.Text(null, Fonts.Strong).Literal().Lines(1).Grow().Out(out Label name),
            Ui.Text(null, Fonts.Small with { Tracking = 0.8f }).Literal().Lines(1).MaxWidth(160).Out(out Label code))
        .Gap(16).Height(52).Pad((16, 0)).Background(Palette.Paper, Metrics.ControlRadius).AsButton().Out(out Button button)
        .With(new StoredConfigItem { button = button, NameText = name, CodeText = code });

    public static SceneObject LoadCode() =>
        Frame("Cargar con un código", "Lo encontrarás en el resumen, en el PDF o en el correo que recibiste.", out var close,
            Field("Código", out var code),
            MainAction("CARGAR", out var load))
        .With(new LoadCodeConfigurationPopup { closeButton = close, loadButton = load, codeInput = code });
}
