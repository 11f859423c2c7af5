/*
 * Checks four behaviours from Kestrova.Theme on small stages built by hand: the two camera fades,
 * the scrollbar that hides itself, and the webcam. State is read straight from the components
 * after a given number of steps, except for the fade out, which is judged by pixels of a running
 * app.
 */
using Kestrova.Theme;

namespace Kestrova.Tests.Older;

public sealed class BehaviourTests
{
    [Fact]
    public void A_fade_moves_evenly_ends_on_its_target_and_starts_again_when_enabled()
    {
        using var stage = new TestStage();
        // At ten frames a second each step takes 0.1 off the alpha.
        Display.FrameRate = 10;
        var fade = stage.Add(new FadeInCamera());

        // Three steps leave 1 - 0.3 = 0.7. Eight more make eleven, one beyond the end, and the
        // colour must stop at clear.
        stage.Step(3);
        Assert.Equal(0.7, fade.m_CurrentScreenOverlayColor.A, 0.001);
        stage.Step(8);
        Assert.Equal(Color.Clear, fade.m_CurrentScreenOverlayColor);

        // Enabling starts again from full black, so one step gives 0.9.
        fade.Enabled = false;
        fade.Enabled = true;
        stage.Step();
        Assert.Equal(0.9, fade.m_CurrentScreenOverlayColor.A, 0.001);
    }

    [Fact]
    public void A_fade_out_keeps_the_whole_screen_black_until_it_is_disabled()
    {
        using var app = TestApp.StartEmpty();
        app.Add(Ui.Canvas("Screen", 100, Ui.Box(Color.White)));
        var fade = app.Add(new FadeOutCamera());

        // Half way, black over white gives mid grey. The pixels lie in opposite corners to show
        // that the whole screen is covered.
        app.Wait(0.5f).Pixel(1333, 0).ShouldBe(new Color(0.5f, 0.5f, 0.5f));
        app.Wait(2).Pixel(0, 749).ShouldBe(Color.Black);
        fade.Enabled = false;
        app.Step().Pixel(600, 400).ShouldBe(Color.White);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scrollbar_shows_only_while_the_content_overflows(bool alsoDisableScrolling)
    {
        using var stage = new TestStage();
        stage.Add(Ui.Canvas("Screen", 0,
            Ui.Scroll(Ui.Column(Ui.Box(Color.White).Height(100).Out(out var content)))
                .With(new AutoHideUIScrollbar { alsoDisableScrolling = alsoDisableScrolling }).Out(out ScrollView view)));

        // A height of 100 fits the view, so the bar is hidden. Scrolling is switched off with it
        // only if alsoDisableScrolling is set.
        stage.Step(2);
        Assert.Equal((false, !alsoDisableScrolling), (view.Bar!.Object.Active, view.CanScroll));

        content.Height(1500);
        stage.Step(2);
        Assert.Equal((true, true), (view.Bar.Object.Active, view.CanScroll));
    }

    [Fact]
    public void The_webcam_shows_on_every_renderer_and_its_buttons_pause_and_play_it()
    {
        using var stage = new TestStage();
        stage.Add(EventSystem.Create());
        stage.Host.Camera = new StillCamera();
        var (own, other) = (stage.Add(RoomSphere.Create("Own", 1)), stage.Add(RoomSphere.Create("Other", 1)));
        // The webcam sits on one sphere and is handed the renderer of the other; both must show
        // the same texture.
        var webcam = own.Add(new Webcam { UseWebcamTexture = { other.Require<MeshRenderer>() } });
        stage.Step(2);

        Assert.All(Stage.All<MeshRenderer>(), renderer => Assert.Same(webcam.webcamTexture, renderer.Material.MainTexture));
        Assert.Equal(["Pause", "Stop"], PressFirst());
        Assert.False(webcam.webcamTexture!.IsPlaying);
        Assert.Equal(["Play"], PressFirst());
        Assert.True(webcam.webcamTexture.IsPlaying);

        // Taps the first caption and returns those that were there before the tap. The labels are
        // collected first, but their texts are read only when the caller goes through the result.
        IEnumerable<string> PressFirst()
        {
            var captions = Stage.All<Label>();
            stage.Tap(captions[0].Rect.ScreenBounds.Center);
            return captions.Select(caption => caption.Text);
        }
    }

    /// <summary>
    /// Leaves the texture as it is, so the webcam can play without a device.
    /// </summary>
    sealed class StillCamera : IDeviceCamera
    {
        public void ReadInto(Texture texture) { }

        public void Dispose() { }
    }
}
