/*
 * Edits the server's sample document before the customizer is entered, then checks that its menus
 * cope with missing options.
 */
namespace Kestrova.Tests;

// Promotions that are set up otherwise than the sample.
public sealed partial class CustomizerJourney
{
    [Fact]
    public void A_room_without_categories_has_an_empty_menu_and_a_category_without_options_is_not_listed()
    {
        using var app = TestApp.Start(width: 1024, height: 768);
        // Takes all options from the bedroom but only one category from the bathroom, so the
        // bathroom must still list Azulejos.
        app.Server.Edit("app_budget_load_config.php", document => document["features"]!.AsArray()
            .RemoveAll(option => (string?)option!["room_id"] == "dormitorio" || (string?)option["category_id"] == "bano_griferia"));

        app.EnterCustomizer().OpenRoom("Dormitorio").WaitForText("Ver resumen");
        Assert.False(app.Sees("Suelo"));
        app.OpenRoom("Baño").WaitForText("Azulejos");
        Assert.False(app.Sees("Grifería"));
        Assert.Equal(44, app.Find("Menú").Rect.ScreenBounds.Height);
        app.OpenSummary().WaitForText("Mármol blanco");
    }
}
