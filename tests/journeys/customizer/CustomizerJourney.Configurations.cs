/*
 * Saves a painted room, then restarts the app and brings it back, first by name and then by code,
 * and finally deletes it. Two pictures serve as the measure: oak is the room as it starts and
 * walnut the room as saved. Every load is preceded by a return to oak, so a load that did nothing
 * would be noticed.
 */
using ccom.kestrova.customizer.view.popup.component;

namespace Kestrova.Tests;

// Keeping a configuration on the device, and finding it again by its name or its code.
public sealed partial class CustomizerJourney
{
    [Fact]
    public void A_saved_configuration_outlives_a_restart_loads_by_name_and_by_code_and_can_be_deleted()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().OpenRoom("Salón");
        var oak = app.Room();
        var walnut = app.Choose("Suelo", "Nogal").Room();
        app.Menu("Guardar").Fill("Nombre", "Mi casa").Tap("GUARDAR", near: "Nombre").WaitUntilGone("SaveConfigurationPopup");
        // The code is shown on the stored entry, so it is read from the item that holds the name.
        // It has six characters, capitals or digits from 2 to 9, so 0 and 1 do not occur.
        var code = app.Menu("Cargar").WaitForText("Mi casa").Find("Mi casa").GetAbove<StoredConfigItem>()!.CodeText.Text;
        Assert.Matches("^[A-Z2-9]{6}$", code);
        app.Tap("Cerrar");

        app.Restart().EnterCustomizer().OpenRoom("Salón");
        oak.ShouldLookLike(app.Room());

        app.Menu("Cargar").Tap("Mi casa").Tap("CARGAR", near: "Eliminar").WaitUntilGone("LoadConfigurationPopup").OpenRoom("Salón");
        walnut.ShouldLookLike(app.Room());
        // Loading by name also goes through the server, with the entry's code in the request.
        Assert.Equal(code, app.Server.Received("app_budget_load_config_code.php")[^1]["code"]);

        app.Menu("Nueva configuración").Tap("EMPEZAR DE NUEVO").WaitUntilGone("NewConfigurationPopup").OpenRoom("Salón");
        oak.ShouldLookLike(app.Room());

        app.Menu("Cargar código").Fill("Código", code).Tap("CARGAR", near: "Código").WaitUntilGone("LoadCodeConfigurationPopup")
            .OpenRoom("Salón").Tap("Suelo").WaitForText("OPCIÓN B:");
        walnut.ShouldLookLike(app.Room());

        // The question's close button answers as its cancel button does.
        app.Menu("Cargar").Tap("Mi casa").Tap("Eliminar").WaitForText("¿Estás seguro").Tap("Cerrar", near: "BORRAR")
            .WaitUntilGone("¿Estás seguro");
        Assert.True(app.Sees("Mi casa"));
        app.Tap("Eliminar").WaitForText("¿Estás seguro").Tap("BORRAR")
            .WaitUntilGone("LoadConfigurationPopup");
        // A second restart shows that the deletion was kept on the device and not just in the open
        // list.
        app.Restart().EnterCustomizer().Menu("Cargar").WaitForText("Todavía no has guardado ninguna.");
        Assert.False(app.Sees("Mi casa"));
    }
}
