/*
 * Tests the harness on small scenes of its own, provoking faults to see that they are reported.
 * Each test builds a fresh stage or app and disposes of it at its end; steps and waits move its
 * clock, and the state is read after them. Where a failure is expected, the XunitException is
 * caught and its message checked.
 */
using Kestrova.Theme;
using Xunit.Sdk;

namespace Kestrova.Tests;

/// <summary>A harness that let faults through would make every other test worthless.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void A_logged_exception_fails_the_test_unless_it_was_allowed()
    {
        using var stage = new TestStage().AllowError("foreseen");
        Routine.After(0.1f, () => throw new InvalidOperationException("foreseen"));
        Routine.After(0.5f, () => throw new InvalidOperationException("a surprise"));

        // This wait passes the allowed exception at 0.1 s and must not fail; the next one runs to
        // about 0.6 s, past the surprise at 0.5 s, and must.
        stage.Wait(0.3f);
        Assert.Contains("a surprise", Assert.ThrowsAny<XunitException>(() => stage.Wait(0.3f)).Message);
    }

    [Fact]
    public void The_clock_waits_for_a_slow_answer_but_not_for_a_held_one()
    {
        using var stage = new TestStage();
        stage.Server.Delay("slow", TimeSpan.FromMilliseconds(200));
        var hold = stage.Server.Hold("held");
        var slow = HttpCall.Get(stage.Server.Root + "slow").Send();
        var held = HttpCall.Get(stage.Server.Root + "held").Send();

        // A single step has to last until the answer delayed by 200 ms is in, while five seconds
        // leave the held one open until its Release.
        stage.Step();
        Assert.True(slow.IsDone);
        stage.Wait(5);
        Assert.False(held.IsDone);

        hold.Release();
        stage.Step();
        Assert.True(held.IsDone);
    }

    [Fact]
    public void Controls_are_found_by_what_the_user_reads_and_scrolled_to()
    {
        using var stage = new TestStage();
        stage.Add(EventSystem.Create());
        var screen = new ControlsShowcase();
        stage.Add(screen.Root);
        Assert.False(stage.Sees("Vivienda 30"));

        // The list has to scroll down to 30 and back up to 1. ENVIAR is the label as read in
        // capitals, though the button is heard as Enviar.
        stage.Tap("Vivienda 30").Tap("Vivienda 1").Tap("ENVIAR").Tap("Ciudad").Tap("Cádiz");
        stage.Tap("Icon", near: "Vivienda 3").Fill("Nombre", "Ana").Fill("Tu nombre", "Begoña");

        Assert.Equal(["Vivienda 30", "Vivienda 1", "Enviar", "Ciudad 1", "Vivienda 3"], screen.Heard);
        // Both fills reached the same input, by two of its names, so the second text replaced the
        // first.
        Assert.Equal("Begoña", stage.Input("Nombre").Text);
        Assert.Equal("privacy", screen.Legal.LinkAt(stage.Locate("política de privacidad")));
    }

    [Fact]
    public void A_control_that_no_finger_could_use_fails_the_test_and_says_why()
    {
        using var stage = new TestStage();
        stage.Add(EventSystem.Create());
        stage.Add(new ControlsShowcase().Root).Holding(Ui.PrimaryButton("Lejos").At(Anchor.Center).Shift(5000, 0));
        // Fails as well when the tap succeeds, since ThrowsAny then has no exception to return.
        string Why(string name) => Assert.ThrowsAny<XunitException>(() => stage.Tap(name)).Message;

        Assert.Contains("is disabled", Why("Borrar"));
        Assert.Contains("is out of view", Why("Lejos"));
        // For a name that nothing has, the message lists texts that are on the screen.
        Assert.Contains("Formulario | ", Why("Nada"));

        stage.Add(Ui.Canvas("Popups", 1, Ui.Dialog("Aviso", Ui.Title("Un momento"))));
        stage.WaitForText("momento");
        Assert.Contains("is covered by Popups/Aviso", Why("Enviar"));
        // What the dialog covers no longer counts as seen, so its title is the only text left.
        Assert.Equal(["Un momento"], stage.Texts);
    }

    [Fact]
    public void A_screen_with_a_control_cut_off_overlapping_or_overrun_by_its_text_is_not_laid_out()
    {
        using var stage = new TestStage();
        stage.Add(EventSystem.Create());
        stage.Add(new ControlsShowcase().Root);
        // The showcase must pass alone first, so that the failure below can only come from the
        // canvas added next.
        stage.Step().ShouldBeLaidOut();

        // The first two buttons have centres 40 apart and so overlap, the third is pushed 30 past
        // the right edge, and the text gets a box only 20 high.
        stage.Add(Ui.Canvas("Faults", 1,
            Ui.PrimaryButton("Uno").At(Anchor.Center).Shift(-20, 0),
            Ui.PrimaryButton("Dos").At(Anchor.Center).Shift(20, 0),
            Ui.QuietButton("Fuera").At(Anchor.BottomRight).Shift(30, 0),
            Ui.Paragraph("Un texto que no cabe en una caja tan baja").At(Anchor.TopLeft).Size(120, 20)));
        var message = Assert.ThrowsAny<XunitException>(() => stage.Step().ShouldBeLaidOut()).Message;

        Assert.Contains("\"Uno\" and Faults/", message);
        Assert.Contains("\"Fuera\" is cut by the window's edge", message);
        Assert.Contains("\"Un texto que no cabe en una caja tan baja\" runs out of its rectangle", message);
    }

    [Fact]
    public void The_picture_follows_the_stage_through_a_resize_and_a_restart()
    {
        using var app = TestApp.StartEmpty(400, 300);
        var camera = app.Add(new Camera { Clear = ClearMode.Color, Background = Color.White });
        // The far corner of a 400 by 300 window, which a picture of the wrong size would miss.
        app.Pixel(399, 299).ShouldBe(Color.White);

        camera.Background = Color.FromRgb(0x2060C0);
        app.Resize(1770, 750).Pixel(1769, 749).ShouldBe(camera.Background);

        StoredSettings.SetText("kept", "yes");
        // Black shows that the camera went with the restart, while the stored setting outlived it.
        app.Restart().Pixel(app.Center).ShouldBe(Color.Black);
        Assert.Equal("yes", StoredSettings.GetText("kept"));
    }
}
