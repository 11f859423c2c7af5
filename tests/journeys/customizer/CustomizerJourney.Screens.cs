/*
 * Walks through the customizer as a visitor: in from the lobby by tile or side menu, through rooms
 * and options, around the room by drag and wheel, into English and out again. Most tests run a
 * whole TestApp and look at what is on the screen, while the translation test only builds the
 * templates on a bare TestStage. Besides texts they watch what a visitor would not notice, such as
 * live textures, redrawn frames, the frame rate and the number of active event systems.
 */
using com.kestrova.customizer.configuration;
using com.kestrova.customizer.mediator.loader;
using com.kestrova.customizer.view;
using com.kestrova.model;

namespace Kestrova.Tests;

// The way in, the menus, the panels about an option, and the language.
public sealed partial class CustomizerJourney
{
    [Fact]
    public void A_visitor_comes_from_a_tile_and_goes_through_rooms_and_options()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().WaitForText("ESTANCIAS").Screenshot("customizer");

        app.OpenRoom("Salón").Choose("Suelo", "Nogal").WaitForText("OPCIÓN B:").Screenshot("customizer-options");
        // Nobody is logged in, and prices are for customers only.
        Assert.False(app.Sees("PRECIO"));
        // Counted before the panel opens. Choosing another option meanwhile may swap textures but
        // not add any, so the count must be the same once the panel has gone.
        var textures = Texture.LiveCount;
        app.Tap("Más información").WaitForText("Tarima de nogal").Tap("Piedra caliza").WaitForText("Porcelánico de gran formato");
        app.Tap("Más información").WaitUntilGone("Extended");
        Assert.Equal(textures, Texture.LiveCount);

        // The same room again comes back folded, and its category opens at the first touch.
        app.Back().WaitUntilGone("Description").Tap("Salón").Settle();
        Assert.False(app.Sees("Description") || app.Sees("Nogal"));
        app.Tap("Suelo").WaitForText("OPCIÓN D:").WaitForText("Nogal").Tap("Suelo").WaitUntilGone("Description");

        app.OpenRoom("Baño").Tap("Grifería").WaitForText("Monomando cromado").Tap("Latón cepillado").WaitForText("de brillo suave");
        app.Screenshot("customizer-extended").Tap("Cerrar").WaitUntilGone("BigPicture");

        app.OpenRoom("Toda la vivienda").Tap("Domótica").WaitForText("Domótica completa");
        // The texture is kept here because the image can no longer be found once another room is
        // open, and its disposal is checked then.
        var flat = app.Find("GeneralRoom").Require<Image>().Texture!;
        Assert.False(app.Sees("Domótica a medida"));
        app.OpenRoom("Cocina");
        Assert.True(flat.IsDisposed && !app.Sees("GeneralRoom"));

        // A screen at rest must not be redrawn: one more second may not add a changed frame.
        var frames = app.Settle().ChangedFrames;
        Assert.Equal(frames, app.Wait(1).ChangedFrames);
    }

    [Fact]
    public void A_drag_turns_the_room_by_a_part_of_a_circle_and_it_comes_to_rest()
    {
        using var app = TestApp.Start();
        // Folds the options panel away, since the drag starts at x 1320, near the right edge, and
        // has to land on the room.
        app.EnterCustomizer().Tap("OptionsToggle").Settle();
        static float Heading() => Camera.Main!.Transform.LocalRotation.ToEuler().Y;
        var start = Heading();

        // As many frames as the frame rate make the drag last one second. It ends in a fling, so
        // the room gets another second to run out.
        app.Drag(new(1320, 375), new(-1300, 0), frames: Display.FrameRate, fling: true).Wait(1);
        var turned = Heading();

        // Brings the difference into 0 to 360, as the heading may pass zero: from 350 to 70 is
        // -280, plus 360 gives 80.
        Assert.InRange((turned - start + 360) % 360, 60, 180);
        app.Wait(1);
        Assert.Equal(turned, Heading(), tolerance: 1);

        // The wheel goes into the room only while its picture stays sharp, which a 2048 picture at this size already is not
        // at rest, and never so far back that the walls bend.
        var eye = Camera.Main!.Transform;
        // The dot product with the old facing gives the way travelled along the line of sight,
        // positive into the room and negative out of it.
        var (from, forward) = (eye.Position, eye.Forward);
        app.Wheel(app.Center, 30).Settle();
        Assert.Equal(0, Vector3.Dot(eye.Position - from, forward), tolerance: 0.5f);
        app.Wheel(app.Center, -30).Settle();
        // Thirty steps forward left the eye where it was, and thirty back move it 16 units against
        // its facing.
        Assert.Equal(-16, Vector3.Dot(eye.Position - from, forward), tolerance: 0.5f);
    }

    [Fact]
    public void A_visitor_comes_from_the_side_menu_switches_to_English_and_returns_to_the_lobby()
    {
        using var app = TestApp.Start();
        app.EnterLobby().OpenPromotion().ToRoom().ChooseInMenu("Personalizar vivienda").WaitForRooms();

        // The switch lists and paints the rooms anew, so the rooms are awaited again before one is
        // touched.
        app.Menu("English").WaitForText("ROOMS").WaitForRooms().WaitForText("Living room");
        app.Tap("Kitchen").Choose("Flooring", "Walnut").WaitForText("OPTION B:");
        app.Tap("View summary").WaitForText("CONFIGURATION SUMMARY").WaitForText("Floors and walls");
        app.Tap("Share").WaitForText("Share configuration").Tap("Cerrar").Tap("Back");

        // The lobby speaks Spanish although the customizer was left in English.
        app.Tap("Exit").Tap("Casa del Telar").WaitForText("Ver promoción");
        // Leaving has to give back the full frame rate and let the device sleep again.
        Assert.Equal((Display.HighestFrameRate, false), (Display.FrameRate, Display.IsKeptAwake));
        Assert.Single(Stage.All<EventSystem>(), events => events.Object.Active);
    }

    [Fact]
    public void Every_label_of_every_template_passes_through_the_translations()
    {
        using var stage = new TestStage();
        var document = DataNode.Parse(stage.Server.Document("customizer/translations.json").ToJsonString());
        TranslationModel.Populate(document["translations"]);
        // Sets the language first, since the labels take their texts while a template is built.
        // The paths are read by reflection from the fields of CustomizerPrefabNames, so a newly
        // added name is covered without a change here. Inactive labels count too.
        static string[] TextsIn(string language)
        {
            TranslationModel.CurrentLanguage = language;
            var paths = typeof(CustomizerPrefabNames).GetFields().Select(field => field.GetValue(null));
            var screens = paths.Select(path => ResourceCatalog.Template("any" + path).Build());
            return [.. screens.SelectMany(screen => screen.AllBelow<Label>(includeInactive: true)).Select(label => label.Text)];
        }

        // A text that is the same in both languages has not been translated: Compartir turns into
        // Share and drops out, while a label with a fixed Spanish text would stay and fail the
        // test. Intersect drops duplicates, and the ordinal order has to match the list below.
        var untranslated = TextsIn("es").Intersect(TextsIn("en")).Order(StringComparer.Ordinal);

        Assert.Equal(["", CustomizerConstants.CARGANDO_CONFIGURADOR, "English", "Español", "KESTROVA"], untranslated);
    }

    [Fact]
    public void The_loader_tells_of_a_lost_connection_and_offers_a_way_back()
    {
        using var app = TestApp.Start();
        app.Server.Answer("app_get_customizer_assets.php", status: 500);

        // EnterCustomizer cannot be used here, as it waits for rooms that never come.
        app.EnterLobby().Tap("Mirador del Faro").Tap("Personalizar").WaitForText("Se ha perdido la conexión. Reintentando...");

        app.Screenshot("customizer-offline").Tap("Cancelar").Tap("Mirador del Faro").WaitForText("Personalizar");
    }

    [Fact]
    public void The_summary_button_comes_back_when_the_options_were_hidden_while_it_rested()
    {
        using var app = TestApp.Start();
        var button = app.EnterCustomizer().Find("Panel").GetAbove<CustomizerOptionsView>()!.summaryButton;
        app.OpenSummary().Tap("Volver", near: "Sheet");
        // The press has just put the button to rest.
        Assert.False(button.Enabled);

        // The panel is hidden during that rest, which must not leave the button disabled for good.
        app.Tap("Ocultar acabados").Tap("Ver acabados").Tap("Ver resumen").WaitForText("RESUMEN CONFIGURACIÓN");
    }
}
