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

/// <summary>The overlay of an information point that carries a picture. The button on its own object closes it.</summary>
public sealed class InfoPointImageView : PictureOverlayView
{
    public required Label header { get; init; }
    public Label? body { get; init; }
    public required Image featureImage { get; init; }

    /// <summary>A cross that shows once a touch will close the overlay.</summary>
    public SceneObject? closeHint { get; init; }

    protected override Image Picture => featureImage;

    public void Init(InfoPointVO point)
    {
        header.Text = point.title ?? "";
        body?.Text = point.description ?? "";
        Show(point.image);
    }

    public void ShowClosable(bool closable) => closeHint?.Active = closable;
}

/// <summary>A picture with a close button, which works once the picture has faded in.</summary>
public sealed class FullScreenImageView : PictureOverlayView
{
    public required Button CloseButton { get; init; }
    public required Image BackgroundImage { get; init; }

    protected override Image Picture => BackgroundImage;

    public void Init(string? imageName) => Show(imageName);

    public void EnableCloseButton() => CloseButton.Clicked += OnFullScreenClosed;

    public void OnFullScreenClosed()
    {
        CloseButton.Clicked -= OnFullScreenClosed;
        FadeOut();
    }

    public override void Dispose()
    {
        base.Dispose();
        BackgroundImage.Object.Active = false;
    }

    protected override void OnFadedIn() => EnableCloseButton();
}
