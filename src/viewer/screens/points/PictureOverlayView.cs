namespace com.kestrova.view.components;

/// <summary>One of the project's pictures over the whole screen. Once it has faded out it is gone, with the picture.</summary>
public abstract class PictureOverlayView : View
{
    Routine? fade;

    protected abstract Image Picture { get; }

    CanvasGroup _canvasGroup => Object.Require<CanvasGroup>();

    public void FadeIn() => Fade(1, OnFadedIn);

    public void FadeOut() => Fade(0, Object.Destroy);

    /// <summary>Frees the picture at once.</summary>
    public virtual void Dispose() => Picture.Texture = null;

    protected virtual void OnFadedIn() { }

    protected void Show(string? imageName)
    {
        Picture.OwnsTexture = true;
        Picture.Texture = AssetLoader.LoadSprite(imageName, TextureFormat.Rgb, 2048, mipmap: false);
        _canvasGroup.Opacity = 0;
        FadeIn();
    }

    void Fade(float opacity, Action done)
    {
        fade?.Stop();
        fade = StartRoutine(FrameFade.To(_canvasGroup, opacity, FrameFade.Gentle, done));
    }
}
