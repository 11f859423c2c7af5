/*
 * Wraps the first camera that SDL lists and copies its frames into a texture on request.
 * OpenDefault returns an instance only when a camera has opened, so ReadInto and Dispose can count
 * on a handle. The owner must not read after disposing.
 */
using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop;

sealed unsafe class DeviceCamera : IDeviceCamera
{
    readonly SDL_Camera* camera;

    DeviceCamera(SDL_Camera* camera) => this.camera = camera;

    public static DeviceCamera? OpenDefault()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return null;
        using var cameras = SDL_GetCameras();
        var camera = cameras is { Count: > 0 } ? SDL_OpenCamera(cameras[0], null) : null;
        return camera == null ? null : new(camera);
    }

    public void ReadInto(Texture texture)
    {
        // Null when no new frame is ready; the texture is then left untouched.
        var frame = SDL_AcquireCameraFrame(camera, null);
        if (frame == null)
            return;
        // The converted surface is separate, so the camera gets its frame back before the upload.
        var picture = SDL_ConvertSurface(frame, SDL_PIXELFORMAT_RGBA32);
        SDL_ReleaseCameraFrame(camera, frame);
        if (picture == null)
            return;
        texture.SetPixels(new((void*)picture->pixels, picture->pitch * picture->h), picture->w, picture->h);
        SDL_DestroySurface(picture);
    }

    public void Dispose() => SDL_CloseCamera(camera);
}
