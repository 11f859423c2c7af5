namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>A picture over the whole screen. It owns its texture, however it comes to be removed.</summary>
public sealed class AerialFullScreenImageView : PropertiesView<AerialFullScreenImageProperties>
{
    /// <summary>Dispatched when it has faded out.</summary>
    public Signal Closed { get; } = new();

    public void SetImage(Texture? texture)
    {
        Prefab.Image.OwnsTexture = true;
        Prefab.Image.Texture = texture;
    }

    /// <summary>The close button works once the fade has ended.</summary>
    public void FadeIn()
    {
        Prefab.CanvasGroup.Opacity = 0;
        StartRoutine(FrameFade.To(Prefab.CanvasGroup, 1, FrameFade.Gentle, done: () => Prefab.CloseButton.Clicked += Close));
    }

    public void Dispose()
    {
        Prefab.Image.Texture = null;
        Prefab.Image.Object.Active = false;
    }

    void Close()
    {
        Prefab.CloseButton.Clicked -= Close;
        StartRoutine(FrameFade.To(Prefab.CanvasGroup, 0, FrameFade.Gentle, done: Closed.Dispatch));
    }
}
