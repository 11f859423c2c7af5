/*
 * Tests the controls and the input handling apart from any lobby or project, in an app started
 * empty. Most tests use the ControlsShowcase that ShowControls adds along with an EventSystem;
 * those about one control build a small canvas of their own. Input goes in as taps, keys, drags
 * and wheel turns, and results are read from the controls, from pixels and from Heard, the list of
 * what the showcase's controls reported.
 */
using Kestrova.Theme;

namespace Kestrova.Tests;

public class EngineJourney
{
    [Fact]
    public void Every_control_works_by_touch_and_typing()
    {
        using var app = TestApp.StartEmpty();
        var screen = ShowControls(app);
        screen.Picture.Texture = Texture.FromBytes(Paintings.Quarters());

        // Tab moves the focus from name to password to comment, so each Type lands in the next
        // field.
        app.Tap("Tu nombre").Type("Begoña Núñez").Press(Key.Tab).Type("clave").Press(Key.Tab).Type("Hola,\nquisiera una visita.");
        Assert.Equal(["Begoña Núñez", "clave", "Hola,\nquisiera una visita."], [screen.Name.Text, screen.Password.Text, screen.Comment.Text]);

        // From unticked, three toggles end ticked. Were the word "Acepto" not to work the box, two
        // toggles would leave it unticked.
        app.Tap("Ciudad").Tap("Cádiz").Tap("Check").Tap(screen.Legal.ScreenBoundsOf("Acepto").Center).Tap("Check");
        Assert.True(screen.Consent.IsOn);
        Assert.Equal("Cádiz", screen.City.Caption.Text);
        Assert.Equal("privacy", screen.Legal.LinkAt(screen.Legal.ScreenBoundsOf("privacidad").Center));

        app.Tap("Paredes").Tap("Suelos").Tap("Roble 2").Tap("Vivienda 24").Tap(app.Locate("Borrar")).Tap("Enviar");
        Assert.False(app.Sees("Arena 1"));
        // "Borrar" was tapped by its position and has no entry here, while the others appear in
        // the order they were tapped.
        Assert.Equal(["Ciudad 1", "Roble 2", "Vivienda 24", "Enviar"], screen.Heard);

        app.Screenshot("controls");
        var (picture, bar) = (screen.Picture.Rect.ScreenBounds, screen.Progress.Rect.ScreenBounds);
        // Takes a point as fractions of an area, so the checks hold whatever size the layout gives
        // it.
        Color At(Rect area, float x, float y) => app.Pixel(area.Min + area.Size * new Vector2(x, y));
        At(picture, 0.1f, 0.8f).ShouldBe(Paintings.Red);
        At(picture, 0.9f, 0.8f).ShouldBe(Paintings.Green);
        At(picture, 0.1f, 0.2f).ShouldBe(Paintings.Blue);
        // The fill ends somewhere between 40% and 60% of the bar: accent colour at the first
        // point, bare line at the second.
        At(bar, 0.4f, 0.5f).ShouldBe(Palette.Accent);
        At(bar, 0.6f, 0.5f).ShouldBe(Palette.Line);

        var frames = app.Step().ChangedFrames;
        Assert.Equal(frames, app.Wait(1).ChangedFrames);
    }

    [Fact]
    public void Text_is_selected_cut_and_pasted_but_a_password_is_never_copied()
    {
        using var app = TestApp.StartEmpty();
        var screen = ShowControls(app);

        // The first Backspace takes the emoji whole, though it is two UTF-16 units, and the second
        // takes the space. Control, Shift and Left then select "María". Cutting leaves "Ana ", and
        // pasting at the start and typing a space gives "María Ana ".
        app.Tap("Tu nombre").Type("Ana María 🙂").Press(Key.Backspace).Press(Key.Backspace).Press(Key.Left, shift: true, control: true);
        app.Press(Key.X, control: true).Press(Key.Home).Press(Key.V, control: true).Type(" ");
        Assert.Equal("María Ana ", screen.Name.Text);

        app.Tap("Tu clave").Type("clave").Press(Key.A, control: true).Press(Key.C, control: true);
        // The clipboard still holds the word cut before, so copying from the password field
        // changed nothing.
        Assert.Equal("María", app.Host.Clipboard);

        // A paste keeps what the field can hold: a tab anywhere, a line break only where there are lines.
        app.Host.Clipboard = "Línea1\r\nLínea2\tTab\0";
        app.Press(Key.Tab, shift: true).Press(Key.V, control: true);
        app.Tap(app.Input("Comentario")).Press(Key.V, control: true);
        // In the name field the line break becomes one space, in the comment \r\n becomes \n, and
        // both drop the null character. The name's former text is gone, so the paste replaced it.
        Assert.Equal(["Línea1 Línea2\tTab", "Línea1\nLínea2\tTab"], [screen.Name.Text, screen.Comment.Text]);
    }

    [Fact]
    public void The_back_key_undoes_one_thing_at_a_time_and_keys_do_not_reach_behind_a_dialog()
    {
        using var app = TestApp.StartEmpty();
        var screen = ShowControls(app);

        // The first Back is used up by the field being typed in and the second by the open list.
        // Neither reaches the screen's own "Cerrar", so Heard stays empty.
        app.Tap("Tu nombre").Back().Tap("Ciudad").Back();
        Assert.False(app.Sees("Bilbao"));
        Assert.Empty(screen.Heard);

        var dialog = app.Add(Ui.Canvas("Top", 1, Ui.Dialog("Aviso", Ui.Actions(Ui.PrimaryButton("Vale").OnClick(() => screen.Heard.Add("Vale"))))));
        // Back does nothing behind the dialog, and two Tabs still leave the focus on "Vale" for
        // Enter to press. Once the dialog is destroyed, Back reaches the screen and "Cerrar" is
        // heard.
        app.Settle().Back().Press(Key.Tab).Press(Key.Tab).Press(Key.Enter);
        dialog.Destroy();
        app.Step().Back();
        Assert.Equal(["Vale", "Cerrar"], screen.Heard);
    }

    [Fact]
    public void A_list_glides_after_a_fling_follows_the_wheel_and_stays_within_its_ends()
    {
        using var app = TestApp.StartEmpty();
        var screen = ShowControls(app);
        var middle = screen.List.Rect.ScreenBounds.Center;

        app.Drag(middle, new(0, 100), frames: 5, fling: true).Settle();
        // The upper bound lies short of the end, so the glide ran out by itself and was not
        // stopped there.
        Assert.InRange(screen.List.Position, 200, screen.List.Range - 1);
        Assert.Empty(screen.Heard);

        app.Wheel(middle, -50).Settle();
        // Fifty notches ask for more than the list has, so the position is held at Range; the same
        // turn the other way ends at 0.
        Assert.Equal(screen.List.Range, screen.List.Position);

        // Resizing moves the list, so its centre is read again and "middle" is no longer used.
        app.Resize(2048, 1500).Wheel(screen.List.Rect.ScreenBounds.Center, 50).Settle().Tap("Vivienda 1");
        Assert.Equal(0, screen.List.Position);
        Assert.Equal(2 * Metrics.ControlHeight, screen.Name.Rect.ScreenBounds.Height);
    }

    [Fact]
    public void The_wheel_pinches_a_drag_surface_and_a_resting_finger_reports_no_movement()
    {
        using var app = TestApp.StartEmpty();
        var events = app.Add(EventSystem.Create());
        app.Add(Ui.Canvas("View", 0, Ui.DragSurface().Out(out DragSurface surface)));
        var (spread, drops, last) = (0f, 0, Vector2.One);
        surface.Dropped += _ => drops++;
        // The pattern matches exactly two touches and adds up how far they move apart
        // horizontally; with one finger nothing is added.
        surface.Dragged += pointer => (last, spread) = (pointer.Delta, spread + (Input.Touches is [var a, var b] ? b.Delta.X - a.Delta.X : 0));

        app.Wheel(app.Center, 2).Wait(1);
        Assert.Equal(2 * surface.PinchPerNotch, spread, tolerance: 2);

        app.Press(app.Center).MoveTo(app.Center + new Vector2(30, 0));
        Assert.Equal(new(30, 0), last);
        app.Step();
        // A finger that stays still must report zero. Repeating the last movement of 30 would keep
        // the view turning.
        Assert.Equal(Vector2.Zero, last);

        // Switching the events off must not leave the view turning.
        events.Active = false;
        app.Step().Lift(app.Center).Drag(app.Center, new(50, 0));
        // Lifting and dragging while the events are off add no drops. The total runs from the
        // start of the test, wheel pinch included.
        Assert.Equal(2, drops);
    }

    [Fact]
    public void A_button_that_awaits_its_answer_takes_one_tap_and_looks_pressed_until_a_double_tap_is_over()
    {
        using var app = TestApp.StartEmpty();
        app.Add(EventSystem.Create());
        var (taps, isQuick) = (0, false);
        app.Add(Ui.Canvas("Screen", 0, Ui.PrimaryButton("Enviar").Out(out Button send).At(Anchor.Center)));
        // While isQuick is false the button is left waiting for its answer; once it is true the
        // answer comes within the tap itself.
        send.Clicked += () =>
        {
            taps++;
            send.AwaitAnswer();
            if (isQuick)
                send.Answered();
        };
        var at = app.Settle().Locate("Enviar");
        // Six pixels in from the left edge at half height, to read the button's own colour clear
        // of its centred label.
        var plain = send.Rect.ScreenBounds.Min + new Vector2(6, send.Rect.ScreenBounds.Height / 2);
        var rest = app.Pixel(plain);

        // No answer has come, so even the tap a second later is ignored.
        app.Tap(at).Tap(at).Wait(1).Tap(at);
        Assert.Equal(1, taps);
        Assert.False(app.Pixel(plain).IsNear(rest), "The button shows that it is at work.");

        // An answer quicker than a finger: the taps that follow within a double tap's time are the same tap.
        isQuick = true;
        // Answers the first tap, which was still pending; without this the button would take none
        // of the next three.
        send.Answered();
        app.Tap(at).Tap(at).Tap(at);
        Assert.Equal(2, taps);
        app.Wait(Control.DoubleTapSeconds).Settle().Pixel(plain).ShouldBe(rest);
        app.Tap(at);
        Assert.Equal(3, taps);

        // A form that closes once it is answered leaves the rest of the double tap to nothing beneath it.
        var beneath = 0;
        app.Add(Ui.Canvas("Beneath", -1, Ui.PrimaryButton("Debajo").OnClick(() => beneath++).At(Anchor.Center)));
        send.Clicked += () => send.Object.Destroy();
        app.Wait(Control.DoubleTapSeconds).Tap(at).Tap(at).Tap(at);
        // The first tap makes the fourth count and destroys the button. The other two fall where
        // "Debajo" now lies open, yet must not press it until the double tap's time is over.
        Assert.Equal((4, 0), (taps, beneath));
        app.Wait(Control.DoubleTapSeconds).Tap(at);
        Assert.Equal(1, beneath);
    }

    static ControlsShowcase ShowControls(TestApp app)
    {
        var screen = new ControlsShowcase();
        // The EventSystem delivers the input, so a screen added without one would not react to
        // taps.
        app.Add(EventSystem.Create());
        app.Add(screen.Root);
        return screen;
    }
}
