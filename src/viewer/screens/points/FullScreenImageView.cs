/*
 * Shows one picture that can be closed only after it has faded in: the click handler is attached
 * at that moment and detached on the first click, so a second click during the fade-out does
 * nothing.
 */
namespace com.kestrova.view.components;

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
