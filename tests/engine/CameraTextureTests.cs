/*
 * Checks, with a fake camera that widens the texture by one pixel at each read, that a
 * CameraTexture reads its camera only between Play and Pause, and that the camera is disposed of
 * after the texture is.
 */
namespace Kestrova.Tests.Engine;

public sealed class CameraTextureTests
{
    [Fact]
    public void The_camera_is_read_only_while_playing_and_goes_off_with_its_texture()
    {
        using var stage = new TestStage();
        var texture = new CameraTexture();
        texture.Play();
        // With no camera set on the host, Play leaves the texture stopped instead of throwing.
        Assert.False(texture.IsPlaying);

        var camera = new WideningCamera();
        stage.Host.Camera = camera;
        texture.Play();
        stage.Step(3);
        texture.Pause();
        var paused = texture.Width;
        stage.Step(3);
        Assert.Equal((paused, false), (texture.Width, camera.IsOff));

        texture.Play();
        stage.Step();
        Assert.Equal(paused + 1, texture.Width);

        texture.Dispose();
        stage.Step();
        Assert.True(camera.IsOff);
    }

    sealed class WideningCamera : IDeviceCamera
    {
        public bool IsOff { get; private set; }

        /// <summary>
        /// One row of four bytes a pixel; each read adds one to the width, so the width counts the
        /// reads.
        /// </summary>
        public void ReadInto(Texture texture) => texture.SetPixels(new byte[4 * (texture.Width + 1)], texture.Width + 1, 1);

        public void Dispose() => IsOff = true;
    }
}
